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

// Each pixel and its four nearest neighbours are read once: they tell which way an edge runs, and the blur along it is
// mixed from the same five, the pairs on either side weighed by how nearly the edge runs their way.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(Picture, 0) - 1;
    vec3 color = texelFetch(Picture, at, 0).rgb;
    vec3 left = texel(at + ivec2(-1, 0), last), right = texel(at + ivec2(1, 0), last);
    vec3 low = texel(at + ivec2(0, -1), last), top = texel(at + ivec2(0, 1), last);
    vec2 along = abs(vec2(top.g - low.g, left.g - right.g)) * 2.0;
    float contrast = max(along.x, along.y);
    float amount = clamp((contrast - 0.05 - 0.2 * color.g) * 10.0, 0.0, 0.8);
    vec2 share = min(along / (min(along.x, along.y) + 0.12 * contrast + 1e-6) * 0.5, 1.0);
    // What a blur along a slant would take from a corner is shared by the two pairs beside it.
    float both = share.x * share.y;
    vec2 pairs = share - both * 0.5;
    vec3 blur = color * (1.0 - pairs.x - pairs.y) + (left + right) * (pairs.x * 0.5) + (low + top) * (pairs.y * 0.5);
    pixel = vec4(mix(color, blur, amount), 1.0);
}
#endif
