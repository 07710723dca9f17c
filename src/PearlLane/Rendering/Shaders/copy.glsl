#include "cover.glsl"

#ifdef FRAGMENT
#include "finish.glsl"

void main() {
    result = finish(textureLod(uPicture, vUv, 0.0).rgb);
}
#endif
