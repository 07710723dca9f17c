#include "cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uSecond;
uniform vec4 uAmount;

vec3 at(vec2 offset) {
    vec4 texel = textureLod(uPicture, vUv + offset, 0.0);
#ifdef BLOOM
    return texel.rgb * texel.rgb * texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main() {
#if defined(SHRINK)
    vec2 other = vec2(uAmount.x, -uAmount.y);
    vec3 colour = (at(uAmount.xy) + at(-uAmount.xy) + at(other) + at(-other)) / 4.0;
#elif defined(SMEAR)
    // A bell curve thirteen texels wide; each look falls between two of them.
    vec3 colour = at(vec2(0.0)) * 0.16
        + (at(uAmount.xy * 1.44) + at(uAmount.xy * -1.44)) * 0.265
        + (at(uAmount.xy * 3.37) + at(uAmount.xy * -3.37)) * 0.123
        + (at(uAmount.xy * 5.3) + at(uAmount.xy * -5.3)) * 0.032;
#else
    vec3 colour = mix(textureLod(uSecond, vUv, 0.0).rgb, at(vec2(0.0)), uAmount.x);
#endif
    result = vec4(colour, 1.0);
}
#endif
