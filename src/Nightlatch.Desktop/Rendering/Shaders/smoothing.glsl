// Copies the finished picture to the window, blurring along every hard edge to take the stair steps off it.
between vec2 pictureUv;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    pictureUv = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D Picture;
out vec4 pixel;

float brightness(ivec2 at, ivec2 last) { return texelFetch(Picture, clamp(at, ivec2(0), last), 0).g; }

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(Picture, 0) - 1;
    vec3 color = texelFetch(Picture, at, 0).rgb;
    float lowLeft = brightness(at + ivec2(-1, -1), last), lowRight = brightness(at + ivec2(1, -1), last);
    float topLeft = brightness(at + ivec2(-1, 1), last), topRight = brightness(at + ivec2(1, 1), last);
    vec2 along = vec2(topLeft + topRight - lowLeft - lowRight, lowLeft + topLeft - lowRight - topRight);
    float contrast = max(abs(along.x), abs(along.y));
    float amount = clamp((contrast - 0.05 - 0.2 * color.g) * 10.0, 0.0, 0.8);
    if (amount > 0.0) {
        vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12 * contrast) * 0.5, -1.5, 1.5) / vec2(last + 1);
        vec3 blurred = textureLod(Picture, pictureUv + reach, 0.0).rgb + textureLod(Picture, pictureUv - reach, 0.0).rgb;
        color = mix(color, blurred * 0.5, amount);
    }
    pixel = vec4(color, 1.0);
}
#endif
