// The lamps that are not baked, in the room being drawn. Written by LiveLamps.cs.
uniform vec4 Room[9];
#define liveLampCount int(Room[0].x)
#define flickerDip Room[0].y

// The material. Written by SurfacePainter.cs.
uniform vec4 Surface[4];
#define surfaceColor Surface[0]
#define gloss Surface[1].x
#define metal Surface[1].y
#define glow Surface[1].z
#define relief Surface[1].w
#define uvOffset Surface[2].xy
#define hides Surface[2].z
#define flutter Surface[2].w
#define marksMove Surface[3].x
#define cutSide Surface[3].y
#define cutDepth Surface[3].z

// Baked light is stored as a root, to spend its eight bits on the dark. Alpha is the share that flickers.
vec3 bakedLight(vec4 stored) { return stored.rgb * stored.rgb * (6.0 - 6.0 * stored.a * flickerDip); }

// The same curve as LightSource gives; reach is the squared distance over the squared range.
float falloff(float reach, vec3 toLamp) {
    float window = max(1.0 - reach, 0.0), below = 0.5 + 0.5 * toLamp.y;
    return window * window / (1.0 + 90.0 * reach) * (0.2 + 0.8 * below * below);
}

vec3 liveLight(vec3 place, vec3 normal) {
    vec3 sum = vec3(0.0);
#ifndef NO_LIVE_LAMPS
    for (int i = 0; i < liveLampCount; i++) {
        vec4 lamp = Room[1 + i * 2], color = Room[2 + i * 2];
        vec3 toLamp = lamp.xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        sum += color.rgb * (falloff(squared * lamp.w, toLamp) * max(dot(normal, toLamp), 0.0));
    }
#endif
    return sum;
}

// A flame sways from its foot, each to a beat of its own, and leaps as its light flickers. v is 0 at the foot, -1 at the tip.
vec3 sway(vec3 place, float v) {
    if (flutter <= 0.0) return vec3(0.0);
    float up = clamp(-v, 0.0, 1.0);
    float beat = dot(place, vec3(3.1, 1.7, 2.3)) + seconds * 6.0;
    vec3 aside = vec3(sin(beat) + 0.5 * sin(beat * 2.3 + 1.0), 0.6 + 1.5 * flickerDip, cos(beat * 1.3) + 0.4 * sin(beat * 3.1));
    return aside * (up * up * flutter);
}

// A flame dims with the light that it gives.
float flameGlow() { return flutter > 0.0 ? glow * (1.0 - 0.6 * flickerDip) : glow; }

// Eyes used to the dark make out what is near, so that no corner is ever quite black.
vec3 nearSight(float range, float facing) { return nightVision * (0.35 + 0.65 * facing) / (1.0 + range * range * 0.018); }

// How much of the light is mirrored to the eye. The length of toLight says how much of it comes from that one side.
float shine(vec3 normal, vec3 toEye, vec3 toLight) {
    float focus = length(toLight) + 1e-4;
    float aim = max(dot(normal, normalize(toEye + toLight / focus)), 0.0);
    float tightness = 8.0 + 110.0 * gloss * gloss;
    float spot = aim / (tightness - tightness * aim + aim);
    float grazing = 1.0 - abs(dot(normal, toEye));
    grazing *= grazing;
    return gloss * (spot * spot * focus * (0.25 + 1.3 * gloss) + 0.12 * grazing * grazing);
}

#ifdef FRAGMENT
uniform sampler2D Picture;

// Floors are seen at a slant, where the level that the card would choose is too soft.
const float sharpening = -0.6;

vec4 premultiplied(vec3 light, float alpha) {
#if defined(CUTOUT)
    if (alpha < 0.5) discard;
#elif defined(SEE_THROUGH)
    return vec4(develop(light), hides) * alpha;
#endif
    return vec4(develop(light), 1.0);
}
#endif
