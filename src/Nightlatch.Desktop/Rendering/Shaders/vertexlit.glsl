// Small and moving things: lit at their corners, from baked values or (MOVING) from the light around them.
#include "view.glsl"
#include "lighting.glsl"

between vec2 pictureUv;
between vec4 lit;
between vec3 added;

#ifdef VERTEX
#include "vertex.glsl"

#ifdef MOVING
// Three rows of the world matrix, the light from six sides, and three lamps. Written by Surroundings.cs.
uniform vec4 Thing[15];

vec3 surroundingLight(vec3 place, vec3 normal, out vec3 toLight) {
    vec3 ahead = max(normal, 0.0), behind = min(normal, 0.0);
    ahead *= ahead;
    behind *= behind;
    vec3 sum = Thing[3].rgb * ahead.x + Thing[4].rgb * behind.x + Thing[5].rgb * ahead.y + Thing[6].rgb * behind.y
        + Thing[7].rgb * ahead.z + Thing[8].rgb * behind.z;
    toLight = vec3(0.0);
    for (int i = 0; i < 3; i++) {
        vec3 toLamp = Thing[9 + i * 2].xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float facing = max(dot(normal, toLamp) * 0.88 + 0.12, 0.0);
        vec3 light = Thing[10 + i * 2].rgb * (falloff(squared * Thing[9 + i * 2].w, toLamp) * facing);
        sum += light;
        toLight += toLamp * light.g;
    }
    toLight /= sum.g + 1e-4;
    return sum;
}
#endif

#ifdef SKINNED
// Three rows for each bone, straight into the world.
uniform vec4 Bones[192];

vec4 row(int i) {
    ivec2 first = ivec2(detail.xy * 255.0 + 0.5) * 3;
    return mix(Bones[first.x + i], Bones[first.y + i], detail.z);
}
#elif defined(MOVING)
vec4 row(int i) { return Thing[i]; }
#endif

void main() {
    vec3 normal = packedNormal.xyz * 2.0 - 1.0;
#ifdef MOVING
    mat3x4 world = mat3x4(row(0), row(1), row(2));
    vec3 place = vec4(position, 1.0) * world;
    normal = normalize(vec4(normal, 0.0) * world);
    vec3 toLight;
    vec3 light = surroundingLight(place, normal, toLight);
#else
    vec3 place = position;
    vec3 toLight = (packedLightDirection.xyz * 2.0 - 1.0) * (0.3 + 0.7 * mainsOn);
    vec3 light = bakedLight(mix(lightWhenCut, detail, mainsOn));
#endif
    place += sway(place, uv.y);
    vec3 toEye = eye - place;
    float range = length(toEye);
    toEye /= range;
    vec4 color = vertexColor() * surfaceColor;
    vec3 mirrored = light * shine(normal, toEye, toLight);
    float facing = abs(dot(normal, toEye));
    light += liveLight(place, normal) + nearSight(range, facing);
    // Metal mirrors a room that is bright above and dark below.
    float upwards = reflect(-toEye, normal).y;
    light *= mix(1.0, 0.55 + 1.1 * smoothstep(-0.3, 0.7, upwards), metal);
#ifdef SKINNED
    // A cold rim keeps a figure's outline readable against a dark room.
    light += nightVision * (3.0 * (1.0 - facing) * (1.0 - facing));
#elif defined(MOVING)
    // And a fainter one keeps things that can be taken or opened apart from the dark behind them.
    light += nightVision * (1.6 * (1.0 - facing) * (1.0 - facing));
#endif

    float clear = clearness(range);
    pictureUv = uv + uvOffset;
    lit = vec4(color.rgb * color.rgb * (light + flameGlow() + mirrored * (4.0 * metal)) * clear, color.a);
    added = mix(fogColor * hides, mirrored * (0.3 - 0.2 * metal), clear);
    gl_Position = project(place);
}
#else
void main() {
    vec4 color = texture(Picture, pictureUv, sharpening);
    pixel = premultiplied(color.rgb * color.rgb * lit.rgb + added, color.a * lit.a);
}
#endif
