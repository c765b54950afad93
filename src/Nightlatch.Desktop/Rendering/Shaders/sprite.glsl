// Particles, lines, halos and the shadows under figures: already lit, and only faded by the fog.
#include "view.glsl"

between vec2 pictureUv;
between vec4 tint;
between float hides;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    pictureUv = uv;
    tint = vertexColor();
    tint.a *= clearness(distance(eye, position));
    hides = detail.x;
    gl_Position = project(position);
}
#else
uniform sampler2D Picture;

void main() {
    vec4 color = texture(Picture, pictureUv) * tint;
    pixel = vec4(color.rgb, hides) * color.a;
}
#endif
