const float BRIGHTEST_BAKED = 2.5;  // BakedLight.Brightest
const float GLOW = 1.5;
const float MIRROR_OF_METAL = 0.8;
const float HAZE_START = 20.0;
const float HAZE_DEPTH = 110.0;

uniform sampler2DShadow uShadows;

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 toEye;
    float gloss;
    float metal;
};

// Software drawing runs both sides of an "if" but does leave a loop early, so the soft edge's extra looks are in a loop.
float shadowAt(mat4 toMap, vec3 position, float texel, bool matters) {
    vec3 place = (toMap * vec4(position, 1.0)).xyz;
    vec3 at = min(place * 0.5 + 0.5, 1.0);
#if QUALITY == 2
    vec2 offset = vec2(0.95, 0.35) * texel;
    float lit = 0.0;
    int looks = 0;
    do {
        lit += textureLod(uShadows, at + vec3(offset, 0.0), 0.0) / 4.0;
        offset = vec2(-offset.y, offset.x);
    } while (++looks < 4 && matters);
#else
    float lit = textureLod(uShadows, at, 0.0);
#endif
    float withinMap = clamp((1.0 - max(abs(place.x), abs(place.y))) * 12.0, 0.0, 1.0);
    return matters ? mix(1.0, lit, withinMap) : 1.0;
}

float haze(float distance) {
    return clamp((distance - HAZE_START) / HAZE_DEPTH, 0.0, 0.8);
}

// An eye used to a room would see the sunny street through its windows as a glare of white. What lies beyond the room and nearest to a
// place in brighter light is shown partly as an eye standing there would see it, fading in through the thickness of a wall.
float exposureAt(vec3 position) {
    const float WALL = 0.15;
    if (room[0].w == 0.0) return 1.0;
    float beyond = distance(position, clamp(position, room[0].xyz, room[1].xyz)), nearest = 1e6, shown = 1.0;
    for (int i = 0; i < 6; i += 2) {
        if (brighter[i].w == 0.0) break;
        float away = distance(position, clamp(position, brighter[i].xyz, brighter[i + 1].xyz));
        if (away < nearest) {
            nearest = away;
            shown = brighter[i + 1].w;
        }
    }
    return mix(1.0, shown, min(beyond / WALL, 1.0));
}

float sunFacing(Surface s) {
    return max(dot(s.normal, towardSun.xyz), 0.0);
}

float movingShadow(Surface s, float sunSeen) {
    return shadowAt(toMovingShadows, s.position + s.normal * 0.02, towardSun.w, sunSeen * towardSun.w > 0.0);
}

float fixedShadow(Surface s) {
    return shadowAt(toFixedShadows, s.position + s.normal * 0.04, sunColour.w, sunFacing(s) * sunColour.w > 0.0);
}

// Soft light is even from all sides, which would flatten a bevel or a face; this tips it a little from above.
float shaping(Surface s) {
    return 1.0 + dot(s.normal, vec3(0.05, 0.09, 0.0));
}

// How much a glossy coat mirrors, whatever is under it: little from the front, much at a graze.
float sheen(Surface s) {
    float rim = 1.0 - min(abs(dot(s.normal, s.toEye)), 1.0);
    return (0.06 + 0.45 * rim * rim * rim * rim) * s.gloss * s.gloss;
}

// What a mirror would show, as a multiple of the light that falls here: a dim floor, a pale ceiling, and tall bright panels round
// the walls. Steel reads as steel by those upright streaks.
vec3 surroundings(Surface s) {
    vec3 ray = reflect(-s.toEye, s.normal);
    float softness = 1.05 - s.gloss;

    // The ray is bent by where it leaves from, so that the streaks slide over a flat sheet too instead of lighting all of it alike.
    vec2 bent = ray.xz + (abs(fract(s.position.xz * 0.9 + s.position.y * 0.35) - 0.5) - 0.25) * 1.6 * s.metal;
    vec2 around = bent * inversesqrt(dot(bent, bent) + 0.02);
    float panels = around.x * (4.0 * around.x * around.x - 3.0) * 0.8 + around.x * around.y * 0.6;
    float level = 1.0 - ray.y * ray.y * ray.y * ray.y;
    float streak = smoothstep(0.3 - softness * 1.6, 0.5 + softness, panels) * level;
    float height = smoothstep(-0.35 - softness, softness, ray.y);

    // Only a polished coat picks out the panels' bright middles. Metal mirrors so much more that they would blind.
    float sparkle = smoothstep(0.92 - softness * 0.5, 1.0, panels) * level * s.gloss * s.gloss * mix(6.0, 0.5, s.metal);
    return mix(vec3(0.52, 0.5, 0.5), vec3(0.88, 0.92, 0.98), height) + streak * (0.7 + 0.35 * height) + sparkle;
}

// The windows, where they truly are: long pale streaks on a floor, small bright panes on a cup.
vec3 windowGlare(Surface s) {
    vec3 ray = reflect(-s.toEye, s.normal);
    float glare = 0.0;
    for (int i = 0; i < 6; i += 2) {
        vec3 from = s.position - windows[i].xyz;
        vec2 facing = windows[i + 1].xy;
        float ahead = dot(from.xz, facing), travel = ahead / max(-dot(ray.xz, facing), 0.001);
        vec3 landing = from + ray * travel;
        vec2 inside = windows[i + 1].zw - abs(vec2(landing.x * facing.y - landing.z * facing.x, landing.y));
        vec2 edge = clamp(inside / (vec2(0.12, 0.5) * abs(travel) * (1.1 - s.gloss) + 0.01) + 0.5, 0.0, 1.0);
        glare += edge.x * edge.y * step(0.001, ahead) * clamp(4.0 - 4.0 * ahead * windows[i].w, 0.0, 1.0);
    }
    return vec3(2.0, 2.2, 2.5) * glare * (1.0 - s.metal * 0.85);
}

float lobe(Surface s, vec3 toLight, float roughness) {
    vec3 between = toLight + s.toEye;
    float facing = max(dot(s.normal, between), 0.0);
    float spread = facing * facing / dot(between, between) * (roughness - 1.0) + 1.0;
    return roughness / (4.0 * spread * spread);
}

vec3 highlights(Surface s, vec3 sun, float softLight) {
    float roughness = mix(0.75, 0.27, s.gloss);
    roughness *= roughness;
    roughness *= roughness;
    vec3 fromLamps = vec3(0.0);
    for (int i = 0; i < (QUALITY == 2 ? 12 : 0); i += 3) {
        vec3 way = lamps[i].xyz - s.position;
        float squared = dot(way, way);
        vec3 toLamp = way * inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].w, 0.0) / (1.0 + squared * 0.4);

        // A shaded lamp glints only where it shines, as the bake has it: not on a window level with it.
        float beam = mix(1.0, smoothstep(0.3, 0.85, -dot(toLamp, lamps[i + 2].xyz)), lamps[i + 2].w);
        fromLamps += lamps[i + 1].rgb * (reach * beam * clamp(dot(s.normal, toLamp) * 2.0, 0.0, 1.0) * lobe(s, toLamp, roughness));
    }
    // Nothing shadows a lamp's glint, so it is dimmed where the bake found little light.
    return sun * lobe(s, towardSun.xyz, roughness) + fromLamps * min(softLight * softLight * 1.5, 1.0);
}
