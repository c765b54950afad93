// The depth of the large faces alone, laid down first so that nothing behind them is ever coloured.
#include "view.glsl"

#ifdef VERTEX
#include "vertex.glsl"

// A little farther along the same line of sight, so that the face itself is sure to win over its own depth.
void main() { gl_Position = project(eye + (position - eye) * 1.02); }
#else
void main() { pixel = vec4(0.0); }
#endif
