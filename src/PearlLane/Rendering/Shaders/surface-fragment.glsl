uniform sampler2D uPicture;
uniform sampler2D uLightMap;
uniform vec4 uEmission;  // w: 0 when it only adds light
out vec4 result;

vec4 albedo() {
#if defined(PROJECTED)
    vec4 texel = textureProj(uPicture, vUv.xyw);
#elif defined(TEXTURED)
    vec4 texel = texture(uPicture, vUv.xy);
#endif
#ifdef TEXTURED
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb = min(texel.rgb / max(texel.a, 0.004), 1.0);
#endif
    return vColour * vec4(toLinear(texel.rgb), texel.a);
#else
    return vColour;
#endif
}

#ifndef UNLIT
// All light but the sun's, and in w how much of the sun is seen.
vec4 softLight() {
#ifdef MERGED
    // One of the two is always black.
    vec4 baked = textureLod(uLightMap, vUv.zw, 0.0) + vLight;
    return vec4(baked.rgb * baked.rgb * BRIGHTEST_BAKED, baked.a);
#else
    return vLight;
#endif
}

// A solid pixel's alpha is how much it blooms.
vec4 solid(vec3 lit, float glow) {
    float bloom = glow * glow * 0.45 + uEmission.g * 0.3 + clamp(lit.g * 0.12 - 0.13, 0.0, 0.12);
    return vec4(toDisplay(toneMap(lit)) + dither(gl_FragCoord.xy), bloom);
}
#endif

#if defined(UNLIT)
vec4 shade(vec4 colour) {
    vec3 shown = toDisplay(min(colour.rgb + uEmission.rgb, 1.0));
#ifdef BLENDED
    return vec4(shown, uEmission.w) * colour.a;
#else
    return vec4(shown, 0.0);
#endif
}

#elif !defined(PER_PIXEL)
vec4 shade(vec4 colour) {
    vec4 soft = softLight();
    vec3 light = soft.rgb * vResponse.x + sunColour.rgb * (soft.a * vResponse.y) + vResponse.z;
    return solid(colour.rgb * light + soft.rgb * vResponse.w + uEmission.rgb, vResponse.z);
}

#else
vec4 shade(vec4 colour) {
    vec3 toEye = eye.xyz - vPosition.xyz;
    float distance = length(toEye);
    Surface s = Surface(vPosition.xyz, normalize(vNormal.xyz) * (gl_FrontFacing ? 1.0 : -1.0), toEye / distance, vPosition.w, vNormal.w);
    vec4 soft = softLight();
#ifdef MERGED
    vec3 sun = sunColour.rgb * (soft.a * movingShadow(s, soft.a) * sunFacing(s));
#else
    vec3 sun = sunColour.rgb * (fixedShadow(s) * sunFacing(s));
#endif

    float mirror = sheen(s), matt = 1.0 - s.metal * MIRROR_OF_METAL;
    vec3 reflected = (surroundings(s) + windowGlare(s)) * mix(soft.rgb, soft.ggg, 0.7) * (colour.rgb * (1.0 - matt) + mirror)
        + highlights(s, sun, soft.g) * mix(vec3(0.09), colour.rgb * 0.35, s.metal) * s.gloss;
#ifndef MERGED
    // Nothing else shades a loose thing's edges, and without that a white jug is lost against a white worktop.
    float rim = 1.0 - abs(dot(s.normal, s.toEye));
    matt *= 1.0 - rim * rim * 0.5;
#endif
    vec3 diffuse = colour.rgb * ((soft.rgb * shaping(s) + sun) * matt * (1.0 - mirror) + vGlow) + uEmission.rgb;

#ifdef BLENDED
    // Clear plastic and glass thicken towards their edges, and their highlights are as bright as those on anything solid.
    float presence = min(colour.a * 16.0, 1.0);
    float cover = mix(colour.a, 1.0, rim * rim * rim * 0.6 * smoothstep(0.6, 1.0, s.gloss) * presence);
    vec3 gleam = toneMap(reflected * vExposure * 1.5) * presence;
    return vec4(toDisplay(toneMap(diffuse * vExposure)) * cover * (1.0 - gleam) + gleam, mix(cover, 1.0, gleam.g) * uEmission.w);
#else
    vec3 lit = mix((diffuse + reflected) * vExposure, horizon.rgb, haze(distance));
    return solid(lit, vGlow);
#endif
}
#endif

void main() {
    vec4 colour = albedo();
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
#endif
    result = shade(colour);
}
