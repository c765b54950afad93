// The on-screen controls. A letter's picture holds the distance to its outline, so it is sharp at any size.
uniform vec4 View[1];

between vec2 pictureUv;
between vec4 tint;

// For a letter: how many pixels the picture's range of distances spans, and how far the outline is pushed out.
between vec2 edge;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    pictureUv = uv;
    tint = vertexColor();
    edge = lightmapPlace * vec2(256.0, 1.0);
    gl_Position = vec4(position.xy * View[0].xy + vec2(-1.0, 1.0), 0.0, 1.0);
}
#else
uniform sampler2D Picture;
out vec4 pixel;

void main() {
    vec4 color = texture(Picture, pictureUv, -0.4);
    if (edge.x > 0.0) color = vec4(1.0, 1.0, 1.0, clamp((color.a - 0.5 + edge.y) * edge.x + 0.5, 0.0, 1.0));
    color *= tint;
    pixel = vec4(color.rgb, 1.0) * color.a;
}
#endif
