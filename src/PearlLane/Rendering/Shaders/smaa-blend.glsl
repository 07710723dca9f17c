#include "cover.glsl"

#ifdef FRAGMENT
#include "finish.glsl"

uniform sampler2D uSecond;

void main() {
    vec4 own = pixelAt(uSecond, ivec2(0));
    vec2 upright = vec2(own.x, pixelAt(uSecond, ivec2(0, 1)).y);
    vec2 sideways = vec2(own.z, pixelAt(uSecond, ivec2(1, 0)).w);
    bool isSideways = sideways.x + sideways.y > upright.x + upright.y;
    vec2 shares = isSideways ? sideways : upright;
    vec2 axis = isSideways ? vec2(uMetrics.x, 0.0) : vec2(0.0, uMetrics.y);

    // A look part of the way towards a neighbour is a blend with it.
    float towards = (shares.x + shares.y) * (shares.y > shares.x ? 1.0 : -1.0);
    result = finish(textureLod(uPicture, vUv + axis * towards, 0.0).rgb);
}
#endif
