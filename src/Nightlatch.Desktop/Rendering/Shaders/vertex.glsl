// The fields of GpuVertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 packedNormal;
layout(location = 3) in vec4 halfColor;
layout(location = 4) in vec4 detail;
layout(location = 5) in vec4 lightWhenCut;
layout(location = 6) in vec4 packedLightDirection;
layout(location = 7) in vec2 lightmapPlace;

vec4 vertexColor() { return halfColor * vec4(2.0, 2.0, 2.0, 1.0); }
