// Close fits to the sRGB curve that need no pow, which is slow in software.
vec3 toLinear(vec3 c) {
    return c * (c * (c * 0.3053 + 0.6822) + 0.0125);
}

vec3 toDisplay(vec3 c) {
    vec3 root = sqrt(c);
    return min(12.92 * c, max(0.8117 * root + 0.3173 * sqrt(root) - 0.0481 * c - 0.0812, 0.04));
}

vec3 shoulder(vec3 c) {
    const float knee = 0.66;
    vec3 over = max(c - knee, 0.0) / (1.0 - knee);
    return min(c, knee) + (1.0 - knee) * (1.0 - 1.0 / (1.0 + over + 0.6 * over * over));
}

// Leaves all but the brightest light alone, so that the palette stays true. Rolling each channel off alone would bleach a pastel, so
// the result is drawn halfway back to the colour's own hue.
vec3 toneMap(vec3 c) {
    vec3 rolled = shoulder(c);
    float scale = max(rolled.r, max(rolled.g, rolled.b)) / max(max(c.r, 0.001), max(c.g, c.b));
    return mix(rolled, c * scale, 0.5);
}

// Under a step of the display's scale, to hide the bands in slow gradients.
float dither(vec2 pixel) {
    return (fract(dot(pixel, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
}
