// Copies the finished picture to the window, blurring along every hard edge to take the stair steps off it.
#ifdef VERTEX
#include "vertex.glsl"

void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D Picture;
out vec4 pixel;

vec3 texel(ivec2 at, ivec2 last) { return texelFetch(Picture, clamp(at, ivec2(0), last), 0).rgb; }

// Each pixel and its eight neighbours are read once: the corners tell which way an edge runs, and the blur along it
// is mixed from the same nine, which costs a software renderer less than filtering the picture twice more.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(Picture, 0) - 1;
    vec3 color = texelFetch(Picture, at, 0).rgb;
    vec3 lowLeft = texel(at + ivec2(-1, -1), last), lowRight = texel(at + ivec2(1, -1), last);
    vec3 topLeft = texel(at + ivec2(-1, 1), last), topRight = texel(at + ivec2(1, 1), last);
    vec3 left = texel(at + ivec2(-1, 0), last), right = texel(at + ivec2(1, 0), last);
    vec3 low = texel(at + ivec2(0, -1), last), top = texel(at + ivec2(0, 1), last);
    vec2 along = vec2(topLeft.g + topRight.g - lowLeft.g - lowRight.g, lowLeft.g + topLeft.g - lowRight.g - topRight.g);
    float contrast = max(abs(along.x), abs(along.y));
    float amount = clamp((contrast - 0.05 - 0.2 * color.g) * 10.0, 0.0, 0.8);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12 * contrast + 1e-6) * 0.5, -1.0, 1.0);
    // The blur's two ends, each between the pixel and the three neighbours on its side.
    bvec2 ahead = greaterThan(reach, vec2(0.0));
    vec2 share = abs(reach);
    vec3 aheadAcross = ahead.x ? right : left, behindAcross = ahead.x ? left : right;
    vec3 aheadUp = ahead.y ? top : low, behindUp = ahead.y ? low : top;
    vec3 aheadCorner = ahead.x ? (ahead.y ? topRight : lowRight) : (ahead.y ? topLeft : lowLeft);
    vec3 behindCorner = ahead.x ? (ahead.y ? lowLeft : topLeft) : (ahead.y ? lowRight : topRight);
    vec3 forth = mix(mix(color, aheadAcross, share.x), mix(aheadUp, aheadCorner, share.x), share.y);
    vec3 back = mix(mix(color, behindAcross, share.x), mix(behindUp, behindCorner, share.x), share.y);
    pixel = vec4(mix(color, (forth + back) * 0.5, amount), 1.0);
}
#endif
