#include "pose.glsl"
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aFinish;
layout(location = 6) in vec2 aLightUv;
layout(location = 7) in vec4 aLight;
uniform vec4 uTint;
uniform vec4 uMapOffset;
uniform mat4 uToPicture;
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

    // A cord stays this many pixels across far off, where it would break up into dashes; its radius is in steps of Vertex.CordStep.
    // The wider it is drawn than it is, the more it takes one shade across, or its sides would stripe it pixel by pixel.
    const float CORD_PIXELS = 1.1;
    float cord = aFinish.w * 255.0 * 1e-4;
    if (cord > 0.0) {
        float wanted = 0.5 * CORD_PIXELS * distance(eye.xyz, position) * horizon.w;
        position += normal * max(0.0, wanted - cord);
        normal = normalize(mix(normal, normalize(eye.xyz - position), clamp(2.0 - 2.0 * cord / wanted, 0.0, 1.0)));
    }
#ifdef PROJECTED
    vUv = uToPicture * vec4(position, 1.0);
#endif
    gl_Position = toClip * vec4(position, 1.0);
    vColour = vec4(toLinear(aColour.rgb), aColour.a) * uTint;
#ifndef UNLIT
    Surface s = Surface(position, normal, normalize(eye.xyz - position), aFinish.x, aFinish.y);
#if !defined(MERGED) && !defined(PER_PIXEL)
    light.a = fixedShadow(s);
#endif
    vLight = light;
#endif

#ifdef PER_PIXEL
    vPosition = vec4(position, s.gloss);
    vNormal = vec4(normal, s.metal);
    vGlow = aFinish.z * GLOW;
    vExposure = zenith.w * exposureAt(position);
#elif !defined(UNLIT)
    float mirrored = surroundings(s).g;
    float matt = 1.0 - s.metal * MIRROR_OF_METAL;
    vResponse = vec4(matt * shaping(s) + (1.0 - matt) * mirrored, matt * sunFacing(s), aFinish.z * GLOW, mirrored * sheen(s));
    vResponse = mix(vResponse * (zenith.w * exposureAt(position)), vec4(0.0, 0.0, 0.0, 0.9), haze(distance(eye.xyz, position)));
#endif
}
