const float BRIGHTEST_BAKED = 2.5;  // BakedLight.Brightest
const float GLOW = 1.5;
const float HAZE_START = 16.0;
const float HAZE_DEPTH = 110.0;

uniform sampler2D uLightMap;
uniform sampler2DShadow uShadows;

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 toEye;
    float gloss;
};

// A loop that runs no times is the one branch that software drawing really skips, so "taps" is 0 wherever the answer is moot.
float shadowAt(vec3 place, float texel, int taps) {
    float shade = 0.0;
    vec2 offset = QUALITY == 2 ? vec2(0.95, 0.35) * texel : vec2(0.0);
    vec3 at = min(place * 0.5 + 0.5, 1.0);
    for (int i = 0; i < taps; i++) {
        shade += 1.0 - textureLod(uShadows, at + vec3(offset, 0.0), 0.0);
        offset = vec2(-offset.y, offset.x);
    }
    float withinMap = clamp((1.0 - max(abs(place.x), abs(place.y))) * 12.0, 0.0, 1.0);
    return 1.0 - shade * withinMap / (QUALITY == 2 ? 4.0 : 1.0);
}

float movingShadow(Surface s, float sunSeen) {
#if QUALITY == 0
    return 1.0;
#else
    int taps = sunSeen * towardSun.w > 0.0 ? (QUALITY == 2 ? 4 : 1) : 0;
    return shadowAt((toMovingShadows * vec4(s.position + s.normal * 0.02, 1.0)).xyz, towardSun.w, taps);
#endif
}

float fixedShadow(Surface s) {
    int taps = dot(s.normal, towardSun.xyz) * sunColour.w > 0.0 ? (QUALITY == 2 ? 4 : 1) : 0;
    return shadowAt((toFixedShadows * vec4(s.position + s.normal * 0.04, 1.0)).xyz, sunColour.w, taps);
}

// What a mirror would show, as a multiple of the light that falls here: a dim floor, a pale ceiling, tall bright panels round the
// walls and the brightest of them on the sun's side. Steel reads as steel by those upright streaks.
vec3 surroundings(Surface s) {
    vec3 ray = reflect(-s.toEye, s.normal);
    float softness = 1.05 - s.gloss;
    vec2 around = ray.xz * inversesqrt(dot(ray.xz, ray.xz) + 0.02);
    float panels = around.x * (4.0 * around.x * around.x - 3.0) * 0.8 + around.x * around.y * 0.6;
    float level = 1.0 - ray.y * ray.y;
    float streak = smoothstep(0.3 - softness * 1.6, 0.5 + softness, panels) * level;
    float window = smoothstep(0.8 - softness, 0.95, dot(around, normalize(towardSun.xz + 1e-4))) * level * level;
    float height = smoothstep(-0.35 - softness, softness, ray.y);
    return mix(vec3(0.42, 0.36, 0.31), vec3(0.86, 0.85, 0.84), height)
        + (streak * vec3(0.95, 0.94, 0.92) + window * vec3(0.75, 0.88, 1.0)) * (0.45 + 0.55 * height);
}

float lobe(Surface s, vec3 toLight, float roughness) {
    vec3 between = toLight + s.toEye;
    float facing = max(dot(s.normal, between), 0.0);
    float spread = facing * facing / dot(between, between) * (roughness - 1.0) + 1.0;
    return roughness / (4.0 * spread * spread);
}

vec3 highlights(Surface s, vec3 sun, vec3 ambient) {
    float roughness = mix(0.75, 0.27, s.gloss);
    roughness *= roughness;
    roughness *= roughness;
    vec3 fromLamps = vec3(0.0);
    for (int i = 0; i < QUALITY * 6; i += 2) {
        vec3 way = lamps[i].xyz - s.position;
        float squared = dot(way, way);
        vec3 toLamp = way * inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].w, 0.0) / (1.0 + squared * 0.4);
        fromLamps += lamps[i + 1].rgb * (reach * clamp(dot(s.normal, toLamp) * 2.0, 0.0, 1.0) * lobe(s, toLamp, roughness));
    }
    // Nothing shadows a lamp's glint, so it is dimmed where the bake found little light.
    return sun * lobe(s, towardSun.xyz, roughness) + fromLamps * min(ambient.g * ambient.g * 1.5, 1.0);
}
