// Walls, floors and other large faces: lit pixel by pixel from the room's lightmap.
#include "view.glsl"
#include "lighting.glsl"

between vec4 bothUvs;
between vec4 tint;
between vec3 place;
between vec3 smoothNormal;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    // A large face's own place on a repeating nightmare texture: its first two bytes in the lightmap's stead.
    bothUvs = vec4(uv + uvOffset + lightWhenCut.xy * marksMove, lightmapPlace);
    tint = vertexColor() * surfaceColor;
    place = position;
    smoothNormal = packedNormal.xyz * 2.0 - 1.0;
    gl_Position = project(position);
    // Splits a face at a depth, exactly, so that only its near part pays for relief and gloss.
    gl_ClipDistance[0] = (gl_Position.w - cutDepth) * cutSide;
}
#else
uniform sampler2D Lightmap;
uniform sampler2D LightDirections;

// Tilts the normal by the picture's own slopes, taking its dark lines for grooves: how its green changes across the
// screen, turned into a slope along the face by how the face and the picture run across the screen.
vec3 roughened(vec3 normal, float green) {
    vec3 across = cross(dFdy(place), normal), up = cross(normal, dFdx(place));
    vec2 uvAcross = dFdx(bothUvs.xy), uvUp = dFdy(bothUvs.xy);
    vec3 alongU = across * uvAcross.x + up * uvUp.x, alongV = across * uvAcross.y + up * uvUp.y;
    float scale = inversesqrt(max(dot(alongU, alongU), dot(alongV, alongV)) + 1e-30);
    vec3 uphill = across * dFdx(green) + up * dFdy(green);
    // A groove as deep as the material's relief falls by four times the change of green from one texel to the next.
    return normalize(normal - uphill * (scale * relief * 4.0 / float(textureSize(Picture, 0).x)));
}

void main() {
#ifdef GLOWING
    // A beam of light gives far more light than falls on it, so only its own is worked out.
    vec4 shown = texture(Picture, bothUvs.xy, sharpening) * tint;
    vec3 own = shown.rgb * shown.rgb * glow;
    pixel = premultiplied(mix(fogColor * hides, own, clearness(distance(eye, place))), shown.a);
    return;
#endif
    vec4 painted = texture(Picture, bothUvs.xy, sharpening), color = painted * tint;
    vec3 albedo = color.rgb * color.rgb;
    vec3 baked = bakedLight(texture(Lightmap, bothUvs.zw));
    vec3 toEye = eye - place;
    float range = length(toEye);
    toEye /= range;
    vec3 normal = smoothNormal;
    vec3 mirrored = vec3(0.0);
#ifdef FINE
    vec3 toLight = (texture(LightDirections, bothUvs.zw).xyz * 2.0 - 1.0) * (0.3 + 0.7 * mainsOn);
    normal = roughened(smoothNormal, painted.g);
    baked *= clamp(1.0 + dot(normal - smoothNormal, toLight) / (0.3 + abs(dot(smoothNormal, toLight))), 0.2, 1.8);
    mirrored = baked * mix(0.2 + 0.5 * color.ggg, color.rgb * 1.6, metal) * shine(normal, toEye, toLight);
#endif
    vec3 light = baked + liveLight(place, normal) + nearSight(range, abs(dot(normal, toEye)));
    pixel = premultiplied(mix(fogColor * hides, albedo * (light + glow) + mirrored, clearness(range)), color.a);
}
#endif
