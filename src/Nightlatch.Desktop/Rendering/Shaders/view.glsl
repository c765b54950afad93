// What holds for a whole picture. Written by View.cs.
uniform vec4 View[10];
#define eye View[4].xyz
#define seconds View[4].w
#define fogColor View[5].rgb
#define fogDensity View[5].w
#define gradeGain View[6].rgb
#define gradeSaturation View[6].w
#define pixelSize View[7].xy
#define vignette View[7].z
#define mainsOn View[7].w
#define nightVision View[8].rgb
#define gradeLift View[9].rgb

vec4 project(vec3 p) { return View[0] * p.x + View[1] * p.y + View[2] * p.z + View[3]; }

// The share of a surface that shows through the fog.
float clearness(float range) {
    float depth = range * fogDensity;
    return 1.0 / (1.0 + depth * depth * (1.0 + depth));
}

#ifdef FRAGMENT
out vec4 pixel;

// Turns light into a screen colour, as film would: what is lit stands out, highlights roll off, corners fall away,
// and grain hides banding.
vec3 develop(vec3 light) {
    vec2 fromCenter = gl_FragCoord.xy * pixelSize - 0.5;
    float corner = 1.0 - vignette * dot(fromCenter, fromCenter);
    float grey = dot(light, vec3(0.3, 0.55, 0.15));
    float contrast = 1.0 + min(grey * 5.0, 0.6);
    light = mix(vec3(grey), light, gradeSaturation) * gradeGain * (corner * corner * contrast);
    light = max(light + gradeLift, 1e-6);
    float grain = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
    return sqrt(light * inversesqrt(1.0 + light * light)) + (grain - 0.5) / 160.0;
}
#endif
