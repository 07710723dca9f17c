// Every mesh. MERGED scenery brings its baked light along; anything else is lit by the cube of light at its place.
#include "frame.glsl"
#include "colour.glsl"

PASSED vec4 vColour;
PASSED vec4 vUv;        // the picture's, then the light map's
#ifndef UNLIT
PASSED vec4 vPosition;  // w: gloss
PASSED vec4 vNormal;    // w: metal
PASSED vec4 vLight;     // MERGED: as the light map stores it. Otherwise linear.
PASSED float vGlow;
#endif

#ifdef VERTEX
#include "pose.glsl"
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aFinish;
layout(location = 6) in vec2 aLightUv;
layout(location = 7) in vec4 aLight;
uniform vec4 uTint;
uniform vec4 uMapOffset;
uniform vec4 uLightCube[6];

vec3 cubeLight(vec3 n) {
    vec3 up = max(n, 0.0), down = min(n, 0.0);
    up *= up;
    down *= down;
    return uLightCube[0].rgb * up.x + uLightCube[1].rgb * down.x + uLightCube[2].rgb * up.y
        + uLightCube[3].rgb * down.y + uLightCube[4].rgb * up.z + uLightCube[5].rgb * down.z;
}

void main() {
#ifdef MERGED
    vec3 position = aPosition, normal = aNormal;
    vec4 light = aLight;
    vUv = vec4(aUv, aLightUv);
#else
    mat3x4 m = pose();
    vec3 position = vec4(aPosition, 1.0) * m, normal = posedNormal(m);
    vec4 light = vec4(cubeLight(normal), 1.0);
    vUv = vec4(aUv, 0.0, 0.0);
#endif
    vUv += uMapOffset;
    gl_Position = toClip * vec4(position, 1.0);
    vColour = vec4(toLinear(aColour.rgb), aColour.a) * uTint;
#ifndef UNLIT
    vPosition = vec4(position, aFinish.x);
    vNormal = vec4(normal, aFinish.y);
    vLight = light;
    vGlow = aFinish.z;
#endif
}

#else
uniform sampler2D uPicture;
uniform vec4 uEmission;  // w: 0 when it only adds light
out vec4 result;

vec4 albedo() {
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv.xy);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb = min(texel.rgb / max(texel.a, 0.004), 1.0);
#endif
    return vColour * vec4(toLinear(texel.rgb), texel.a);
#else
    return vColour;
#endif
}

#ifdef UNLIT
void main() {
    vec4 colour = albedo();
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
#endif
    result = vec4(toDisplay(min(colour.rgb + uEmission.rgb, 1.0)), 1.0);
#ifdef BLENDED
    result *= vec4(vec3(colour.a), colour.a * uEmission.w);
#endif
}

#else
#include "lighting.glsl"

void main() {
    vec4 colour = albedo();
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
#endif
    vec3 toEye = eye.xyz - vPosition.xyz;
    float distance = length(toEye);
    Surface s = Surface(vPosition.xyz, normalize(vNormal.xyz) * (gl_FrontFacing ? 1.0 : -1.0), toEye / distance, vPosition.w);
    float metal = vNormal.w;

#ifdef MERGED
    // One of the two is always black.
    vec4 baked = textureLod(uLightMap, vUv.zw, 0.0) + vLight;
    vec3 ambient = baked.rgb * baked.rgb * BRIGHTEST_BAKED;
    float sunSeen = baked.a * movingShadow(s, baked.a);
#else
    vec3 ambient = vLight.rgb;
    float sunSeen = fixedShadow(s);
#endif
    vec3 sun = sunColour.rgb * sunSeen * max(dot(s.normal, towardSun.xyz), 0.0);

    float rim = 1.0 - clamp(dot(s.normal, s.toEye), 0.0, 1.0);
    float grazing = rim * rim * rim * rim;
    float shine = s.gloss * s.gloss;
    vec3 mirror = mix(vec3((0.05 + 0.5 * grazing) * shine), mix(colour.rgb, vec3(1.0), grazing * 0.5), metal * 0.8);
    vec3 glint = mix(vec3(0.05 + 0.2 * grazing), colour.rgb * 0.4, metal) * s.gloss;
    vec3 reflected = surroundings(s) * ambient * mirror + highlights(s, sun, ambient) * glint;
    vec3 diffuse = colour.rgb * ((ambient + sun) * (1.0 - mirror.g * (1.0 - metal)) * (1.0 - metal * 0.8) + vGlow * GLOW) + uEmission.rgb;

#ifdef BLENDED
    // Clear plastic and glass thicken towards their edges, and their highlights are as bright as those on anything solid.
    float presence = min(colour.a * 16.0, 1.0);
    float cover = mix(colour.a, 1.0, rim * rim * rim * 0.6 * smoothstep(0.6, 1.0, s.gloss) * presence);
    vec3 gleam = toneMap(reflected * 1.5) * presence;
    result = vec4(toDisplay(toneMap(diffuse)) * cover * (1.0 - gleam) + gleam, mix(cover, 1.0, gleam.g) * uEmission.w);
#else
    float haze = clamp((distance - HAZE_START) / HAZE_DEPTH, 0.0, 0.8);
    result = vec4(toDisplay(toneMap(mix(diffuse + reflected, horizon.rgb, haze))) + dither(gl_FragCoord.xy), 1.0);
#endif
}
#endif
#endif
