// Stretches a picture drawn smaller than the window over all of it, filtered between its pixels.
between vec2 pictureUv;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    pictureUv = uv;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D Picture;
out vec4 pixel;

void main() {
    pixel = vec4(texture(Picture, pictureUv).rgb, 1.0);
}
#endif
