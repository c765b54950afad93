// The night sky, behind everything: a haze at the horizon, stars, the moon, and clouds that drift across it.
#include "view.glsl"

// Written by NightSky.cs.
uniform vec4 Sky[6];
#define toMoon Sky[3].xyz
#define moonColor Sky[4].rgb
#define skyColor Sky[5].rgb

between vec3 ray;

#ifdef VERTEX
#include "vertex.glsl"

void main() {
    ray = Sky[0].xyz * position.x + Sky[1].xyz * position.y + Sky[2].xyz;
    gl_Position = vec4(position.xy, 0.999999, 1.0);
}
#else
// Tiling noise: broad in red, finer in green.
uniform sampler2D Picture;

float stars(vec3 direction) {
    vec2 place = direction.xz / (1.0 + abs(direction.y)) * 90.0;
    vec3 chance = fract(floor(place).xyx * vec3(0.1031, 0.1130, 0.0973));
    chance += dot(chance, chance.yzx + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec2 away = fract(place) - 0.2 - 0.6 * chance.xy;
    return max(1.0 - dot(away, away) * 70.0, 0.0) * max(chance.z - 0.88, 0.0) * 5.0 * chance.x;
}

void main() {
    vec3 direction = normalize(ray);
    vec3 fromMoon = direction - toMoon;
    float squared = dot(fromMoon, fromMoon);
    float disc = clamp((0.0022 - squared) * 7000.0, 0.0, 1.0);
    float aura = 1.0 / (1.0 + squared * 45.0);

    vec2 overhead = direction.xz / (abs(direction.y) + 0.25);
    float broad = texture(Picture, overhead * 0.13 + seconds * vec2(0.0022, 0.0009)).r;
    vec2 fineUv = disc > 0.0 ? fromMoon.xy * 3.0 : overhead * 0.31 + seconds * vec2(0.006, 0.001);
    float fine = texture(Picture, fineUv).g;
    float cloud = smoothstep(0.42, 0.72, broad * 0.72 + mix(fine, 0.5, disc) * 0.28);

    vec3 clear = skyColor * (1.0 - 0.6 * direction.y) + moonColor * (aura * 0.13 + disc * (0.3 + 3.2 * fine * fine));
    clear += stars(direction) * (1.0 - disc) * vec3(0.7, 0.8, 1.0);
    vec3 clouded = skyColor * 0.55 + moonColor * (0.07 + aura * 0.6) * (1.06 - cloud);
    vec3 light = mix(clear, clouded, cloud * (1.0 - 0.25 * disc));
    pixel = vec4(develop(mix(fogColor, light, smoothstep(-0.02, 0.1, direction.y))), 1.0);
}
#endif
