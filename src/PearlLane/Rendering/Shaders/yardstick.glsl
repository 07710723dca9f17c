// A rippled wall under four lamps, lit in the plainest textbook way.
#include "cover.glsl"

#ifdef FRAGMENT
void main() {
    vec3 position = vec3(vUv * 4.0 - 2.0, 3.0);
    vec3 normal = normalize(vec3(sin(position.xy * 5.0) * 0.3, -1.0));
    vec3 light = vec3(0.2);
    for (int i = 0; i < 4; i++) {
        vec3 way = vec3(float(i) - 1.5, 1.0, 1.5) - position;
        float glint = pow(max(dot(normal, normalize(normalize(way) - normalize(position))), 0.0), 32.0);
        light += (max(dot(normal, normalize(way)), 0.0) * vec3(0.9, 0.7, 0.5) + glint) / dot(way, way);
    }
    result = vec4(pow(light / (1.0 + light), vec3(1.0 / 2.2)), 1.0);
}
#endif
