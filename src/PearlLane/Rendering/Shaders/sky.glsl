#include "cover.glsl"

#ifdef FRAGMENT
#include "frame.glsl"
#include "colour.glsl"

float scatter(vec2 cell) {
    vec2 turned = fract(cell * vec2(0.3183, 0.3679) + 0.11) * 17.0;
    return fract(turned.x * turned.y * (turned.x + turned.y));
}

float billows(vec2 place) {
    vec2 cell = floor(place), along = smoothstep(0.0, 1.0, place - cell);
    vec2 rows = mix(vec2(scatter(cell), scatter(cell + vec2(0, 1))), vec2(scatter(cell + vec2(1, 0)), scatter(cell + 1.0)), along.x);
    return mix(rows.x, rows.y, along.y);
}

void main() {
    vec4 far = fromClip * vec4(vUv * 2.0 - 1.0, 0.9, 1.0);
    vec3 ray = normalize(far.xyz / far.w - eye.xyz);
    float low = 1.0 - max(ray.y, 0.0);
    vec3 colour = mix(zenith.rgb, horizon.rgb, low * low * low * low * low);

    float nearSun = max(dot(ray, towardSun.xyz), 0.0);
    nearSun *= nearSun * nearSun * nearSun;
    colour += sunColour.rgb * (0.12 * nearSun * nearSun * nearSun + 2.0 * smoothstep(0.994, 0.998, nearSun));

    vec2 overhead = ray.xz / (1.3 - low) * 2.4 + eye.w * 0.006;
    float cloud = billows(overhead) * 0.6 + billows(overhead * 2.3 + 5.0) * 0.27 + billows(overhead * 5.9) * 0.13;
    vec3 cloudColour = mix(vec3(1.45, 1.4, 1.34), vec3(0.86, 0.88, 1.0), smoothstep(0.64, 0.85, cloud));
    colour = mix(colour, cloudColour, smoothstep(0.56, 0.66, cloud) * smoothstep(0.02, 0.2, ray.y));
    result = vec4(toDisplay(toneMap(colour)) + dither(gl_FragCoord.xy), nearSun * nearSun * 0.3);
}
#endif
