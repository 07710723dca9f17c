// Follows each edge to both its ends, sees which way it steps there, and works out how much of the two pixels that share it the
// true slanted line would have covered. For the lower edge and then the left: what this pixel takes, and what it gives.
#include "cover.glsl"

#ifdef FRAGMENT
const int LONGEST_SEARCH = 14;

vec2 edgesAt(ivec2 offset) {
    return pixelAt(uPicture, offset).rg;
}

// How many further pixels the edge runs for. "kind" picks the channel of the edges that are followed.
int run(ivec2 along, vec2 kind) {
    int steps = 0;
    while (steps < LONGEST_SEARCH && dot(edgesAt(along * (steps + 1)), kind) > 0.5) steps++;
    return steps;
}

// The line's height at an end: half a pixel into this row, half into the one across the edge, or level with both or neither.
// An edge that carries on for a second pixel is a true corner, and is mostly left sharp.
float turnAt(ivec2 end, ivec2 across, vec2 kind) {
    float here = dot(edgesAt(end), kind.yx), there = dot(edgesAt(end - across), kind.yx);
    float carriesOn = dot(edgesAt(here > there ? end + across : end - across * 2), kind.yx);
    return (here - there) * (0.5 - 0.35 * carriesOn);
}

// The area under a line that falls from 1 to 0 over "reach", between "from" and one pixel further.
float area(float from, float reach) {
    vec2 left = max(reach - vec2(from, from + 1.0), 0.0);
    return (left.x * left.x - left.y * left.y) / (2.0 * reach);
}

vec2 weigh(ivec2 along, vec2 kind) {
    int back = run(-along, kind), ahead = run(along, kind);
    float middle = float(back + ahead + 1) / 2.0;
    vec2 areas = vec2(
        turnAt(-along * back, along.yx, kind) * area(float(back), middle),
        turnAt(along * (ahead + 1), along.yx, kind) * area(float(ahead), middle));

    // Single steps make a diagonal, whose line cuts deeper than its separate corners suggest.
    if (back + ahead == 0) areas *= 1.6;
    return vec2(dot(max(areas, 0.0), vec2(1.0)), dot(max(-areas, 0.0), vec2(1.0)));
}

void main() {
    vec2 edges = edgesAt(ivec2(0));
    result = vec4(0.0);
    if (edges.g > 0.5) result.xy = weigh(ivec2(1, 0), vec2(0, 1));
    if (edges.r > 0.5) result.zw = weigh(ivec2(0, 1), vec2(1, 0));
}
#endif
