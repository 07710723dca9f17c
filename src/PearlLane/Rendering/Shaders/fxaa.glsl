// Finds which way an edge runs from the four corners of a pixel, and blurs along it.
#include "cover.glsl"

#ifdef FRAGMENT
#include "finish.glsl"

const float FAINTEST_EDGE = 0.04;
const float LONGEST_BLUR = 6.0;

vec3 at(vec2 pixels) {
    return textureLod(uPicture, vUv + pixels * uMetrics.xy, 0.0).rgb;
}

void main() {
    // Filtered, for a picture that is stretched on its way to a larger window.
    vec3 colour = at(vec2(0.0));
    vec4 corners = vec4(
        pixelAt(uPicture, ivec2(-1, -1)).g, pixelAt(uPicture, ivec2(1, -1)).g,
        pixelAt(uPicture, ivec2(-1, 1)).g, pixelAt(uPicture, ivec2(1, 1)).g);
    float darkest = min(colour.g, min(min(corners.x, corners.y), min(corners.z, corners.w)));
    float lightest = max(colour.g, max(max(corners.x, corners.y), max(corners.z, corners.w)));

    vec2 along = vec2(dot(corners, vec4(-1, -1, 1, 1)), dot(corners, vec4(1, -1, 1, -1)));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -LONGEST_BLUR, LONGEST_BLUR);
    vec3 near = (at(along / 6.0) + at(along / -6.0)) / 2.0;
    vec3 wide = near / 2.0 + (at(along / 2.0) + at(along / -2.0)) / 4.0;

    // The wide blur has strayed onto something else if it leaves the range of the pixel's neighbours.
    vec3 smoothed = wide.g < darkest || wide.g > lightest ? near : wide;
    result = finish(lightest - darkest < FAINTEST_EDGE ? colour : smoothed);
}
#endif
