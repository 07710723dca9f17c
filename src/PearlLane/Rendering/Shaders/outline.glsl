#include "cover.glsl"

#ifdef FRAGMENT
uniform vec4 uWidth;

// A white line with a peach border, so that it shows against steel, wood and cream alike.
void main() {
    const vec2 turn = vec2(0.7071);
    float inner = 0.0, outer = 0.0;
    vec2 direction = vec2(0.9239, 0.3827);
    for (int i = 0; i < 8; i++) {
        inner += textureLod(uPicture, vUv + direction * uMetrics.xy * uWidth.x * 0.55, 0.0).g;
        outer += textureLod(uPicture, vUv + direction * uMetrics.xy * uWidth.x * 1.1, 0.0).g;
        direction = vec2(direction.x - direction.y, direction.x + direction.y) * turn;
    }
    vec4 here = pixelAt(uPicture, ivec2(0));
    float cover = min((inner + outer) * 0.6, 1.0) * (1.0 - here.r) * (1.0 - here.b);
    result = vec4(mix(vec3(1.0, 0.56, 0.33), vec3(1.0), min(inner * 0.6, 1.0)), 1.0) * cover;
}
#endif
