// The vertex stage of every pass over the whole picture: one triangle that covers it, at the far plane.
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec4 uMetrics;  // a pixel's size, then the picture's size in pixels
out vec4 result;

vec4 pixelAt(sampler2D picture, ivec2 offset) {
    return texelFetch(picture, clamp(ivec2(vUv * uMetrics.zw) + offset, ivec2(0), ivec2(uMetrics.zw) - 1), 0);
}
#endif
