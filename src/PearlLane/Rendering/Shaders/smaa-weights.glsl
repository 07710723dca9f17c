// Follows each edge to both its ends, sees which way it steps there, and works out how much of the two pixels that share it the
// true slanted line would have covered. For the lower edge and then the left: what this pixel takes, and what it gives.
#include "cover.glsl"

#ifdef FRAGMENT
const float LONGEST_SEARCH = 12.0;

// Looking between two pixels reads both at once. "kind" picks the channel.
float edgeAt(vec2 offset, vec2 kind) {
    return dot(textureLod(uPicture, vUv + offset * uMetrics.xy, 0.0).rg, kind);
}

// How many further pixels the edge runs for. Of each two, the nearer counts for three quarters.
float run(vec2 along, vec2 kind) {
    float steps = 0.0, pair;
    do {
        pair = edgeAt(along * (steps + 1.25), kind);
        steps += step(0.6, pair) + step(0.9, pair);
    } while (pair > 0.9 && steps < LONGEST_SEARCH);
    return steps;
}

// The line's height at an end: half a pixel into this row, half into the one across the edge, or level with both or neither.
float turnAt(vec2 end, vec2 kind) {
    float crossing = edgeAt(end - kind * 0.25, kind.yx);
    return crossing > 0.9 || crossing < 0.1 ? 0.0 : crossing > 0.5 ? 0.5 : -0.5;
}

// The area under a line that falls from 1 to 0 over "reach", between "from" and one pixel further.
float area(float from, float reach) {
    vec2 left = max(reach - vec2(from, from + 1.0), 0.0);
    return (left.x * left.x - left.y * left.y) / (2.0 * reach);
}

vec2 weigh(vec2 kind) {
    vec2 along = kind.yx;
    float back = run(-along, kind), ahead = run(along, kind), middle = (back + ahead + 1.0) / 2.0;
    vec2 areas = vec2(turnAt(-along * back, kind) * area(back, middle), turnAt(along * (ahead + 1.0), kind) * area(ahead, middle));

    // Single steps make a diagonal, whose line cuts deeper than its separate corners suggest.
    if (back + ahead == 0.0) areas *= 1.6;
    return vec2(dot(max(areas, 0.0), vec2(1.0)), dot(max(-areas, 0.0), vec2(1.0)));
}

void main() {
    vec2 edges = pixelAt(uPicture, ivec2(0)).rg;
    result = vec4(0.0);
    if (edges.g > 0.5) result.xy = weigh(vec2(0, 1));
    if (edges.r > 0.5) result.zw = weigh(vec2(1, 0));
}
#endif
