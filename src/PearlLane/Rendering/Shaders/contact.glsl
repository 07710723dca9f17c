// Lengths are in widths of the patch's fringe.
PASSED vec2 vPlace;
PASSED vec3 vPatch;  // half the size of the dark core, then its darkness

#ifdef VERTEX
#include "frame.glsl"
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aPatch;
layout(location = 2) in vec2 aPlace;

void main() {
    vPlace = aPlace;
    vPatch = aPatch;
    gl_Position = toClip * vec4(aPosition, 1.0);
}
#else
out vec4 result;

void main() {
    float shade = (1.0 - smoothstep(0.0, 1.0, length(max(abs(vPlace) - vPatch.xy, 0.0)))) * vPatch.z;
    result = vec4(0.26, 0.16, 0.12, 1.0) * shade;
}
#endif
