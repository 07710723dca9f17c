#ifdef VERTEX
#include "pose.glsl"
uniform mat4 uToClip;

void main() {
    gl_Position = uToClip * vec4(vec4(aPosition, 1.0) * pose(), 1.0);
}
#else
out vec4 result;

void main() {
    result = vec4(1.0);
}
#endif
