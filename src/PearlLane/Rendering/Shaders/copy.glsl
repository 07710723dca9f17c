#include "cover.glsl"

#ifdef FRAGMENT
#include "finish.glsl"

void main() {
    result = finish(texelFetch(uPicture, ivec2(vUv * uMetrics.zw), 0).rgb);
}
#endif
