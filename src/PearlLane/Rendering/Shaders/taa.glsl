// Each frame is drawn shifted by part of a pixel; this averages it into the earlier ones, looked up where the camera saw the same
// point. History that no neighbour resembles belongs to something that has moved, and is pulled into their range.
#include "cover.glsl"

#ifdef FRAGMENT
uniform sampler2D uSecond;
uniform sampler2D uThird;
uniform mat4 uToLastFrame;
uniform vec4 uSettings;  // the history's share, then the depth below which things move with the camera

void main() {
    vec3 colour = pixelAt(uPicture, ivec2(0)).rgb, darkest = colour, lightest = colour;
    for (int i = 0; i < 9; i++) {
        vec3 neighbour = pixelAt(uPicture, ivec2(i % 3 - 1, i / 3 - 1)).rgb;
        darkest = min(darkest, neighbour);
        lightest = max(lightest, neighbour);
    }

    float depth = pixelAt(uThird, ivec2(0)).r;
    vec4 before = uToLastFrame * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
    vec2 uv = depth < uSettings.y ? vUv : before.xy / before.w * 0.5 + 0.5;
    if (uSettings.x == 0.0 || before.w <= 0.0 || uv != clamp(uv, 0.0, 1.0)) {
        result = vec4(colour, 1.0);
        return;
    }

    // Looking between pixels softens the history, so less of it is kept while the view moves.
    float share = uSettings.x - 0.2 * min(length((uv - vUv) * uMetrics.zw), 1.0);
    result = vec4(mix(colour, clamp(textureLod(uSecond, uv, 0.0).rgb, darkest, lightest), share), 1.0);
}
#endif
