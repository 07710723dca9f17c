// The last touches to the picture of the world: its bloom, and corners that fall off a little towards the warm.
uniform sampler2D uBloom;

vec4 finish(vec3 colour) {
#ifdef BLOOM
    vec3 bloom = textureLod(uBloom, vUv, 0.0).rgb;
    colour += (1.0 - colour) * min(bloom * vec3(1.5, 1.25, 0.85), 0.8);
    vec2 fromCentre = vUv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    colour *= 1.0 - corner * corner * vec3(0.2, 0.27, 0.29);
#endif
    return vec4(colour, 1.0);
}
