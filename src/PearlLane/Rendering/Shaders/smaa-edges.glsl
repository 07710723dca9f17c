// Marks an edge on a pixel's left side in red and on its lower side in green.
#include "cover.glsl"

#ifdef FRAGMENT
const float FAINTEST_EDGE = 0.06;

float contrast(vec3 a, vec3 b) {
    vec3 difference = abs(a - b);
    return max(difference.r, max(difference.g, difference.b));
}

vec3 at(int x, int y) {
    return pixelAt(uPicture, ivec2(x, y)).rgb;
}

void main() {
    vec3 here = at(0, 0), left = at(-1, 0), below = at(0, -1);
    vec2 own = vec2(contrast(here, left), contrast(here, below));

    // Beside a much stronger edge the eye does not see a weak one, and following it would break up the strong one's line.
    vec2 rivals = max(vec2(contrast(here, at(1, 0)), contrast(here, at(0, 1))), own);
    vec2 edges = step(max(FAINTEST_EDGE, max(rivals.x, rivals.y) / 2.0), own);
    if (edges.x + edges.y == 0.0) discard;
    result = vec4(edges, 0.0, 0.0);
}
#endif
