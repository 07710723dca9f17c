#include "cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uSecond;

void main() {
    vec4 own = pixelAt(uSecond, ivec2(0));
    vec2 upright = vec2(own.x, pixelAt(uSecond, ivec2(0, 1)).y);
    vec2 sideways = vec2(own.z, pixelAt(uSecond, ivec2(1, 0)).w);
    bool isSideways = sideways.x + sideways.y > upright.x + upright.y;
    vec2 shares = isSideways ? sideways : upright;
    ivec2 axis = isSideways ? ivec2(1, 0) : ivec2(0, 1);

    vec3 colour = pixelAt(uPicture, ivec2(0)).rgb * (1.0 - shares.x - shares.y)
        + pixelAt(uPicture, -axis).rgb * shares.x + pixelAt(uPicture, axis).rgb * shares.y;
    result = vec4(colour, 1.0);
}
#endif
