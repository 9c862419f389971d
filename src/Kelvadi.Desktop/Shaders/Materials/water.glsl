#include "vertex.glsl"

VARYING vec4 vPlace; // From the eye, with the depth of the water as w.

#ifdef VERTEX
void main()
{
    vec3 position = placeVertex().position;
    vPlace = vec4(position - uEye, aUv.x);
    gl_Position = uToClip * vec4(position, 1.0);
}
#else
uniform vec4 uShallows;
uniform vec4 uDeep;
uniform float uDeepAt;
uniform float uSurf;

void main()
{
    float depth = vPlace.w;
    float range = length(vPlace.xyz);
    vec3 sight = vPlace.xyz / range;
    vec2 map = vPlace.xz + uEye.xz;

    // The noise's channels drift apart in the sum, so a single look-up gives ripples that change as well as move.
    vec4 noise = textureLod(uNoise, map * vec2(0.021, 0.034) + uTime * vec2(0.004, 0.007), 0.0) - 0.5;
    float swing = abs(fract(uTime * 0.22 + noise.r * 2.0) * 4.0 - 2.0) - 1.0;
    float nearness = clamp(1.0 - range * 0.007, 0.0, 1.0);
    float ripple = (noise.a * swing + noise.b * (1.0 - abs(swing))) * nearness;

    float deepness = clamp(depth / uDeepAt, 0.0, 1.0);
    deepness *= 2.0 - deepness;
    vec3 light = uSkyLight + uSunLight * (0.3 + 0.55 * uSunDirection.y);
    vec3 color = mix(uShallows.rgb, uDeep.rgb, deepness) * light * (1.0 + 0.16 * ripple);

    vec3 haze = hazeAlong(sight);
    float glancing = clamp(1.0 + sight.y + 0.12 * ripple, 0.0, 1.0);
    glancing *= glancing;
    glancing *= glancing;
    color = mix(color, haze, 0.3 * glancing * (glancing + uDarkness) + 0.3 * uOvercast);

    // Crests glint, and most where the water mirrors the sun.
    float mirrored = clamp(dot(vec3(sight.x, -sight.y, sight.z), uSunDirection) * 14.0 - 13.0, 0.0, 1.0);
    mirrored *= mirrored;
    color += uSunLight * clamp((ripple - 0.36 + 0.45 * mirrored) * 9.0, 0.0, 1.0) * (0.35 + mirrored);

    // Lines of foam roll in over the last of the depth and break on a lacy rim.
    float shore = depth / uSurf + 0.3 * noise.b + 0.12 * noise.a;
    float roller = fract(shore * 1.1 + uTime * 0.17);
    float foam = clamp(min(roller * 25.0, 2.2 - roller * 9.0), 0.0, 1.0) * clamp(1.1 - shore, 0.0, 1.0);
    foam = max(foam, clamp((0.16 + 0.05 * swing - shore) * 18.0, 0.0, 1.0)) * min(0.4 + uSurf, 0.9);
    color = mix(color, light, foam);

    float alpha = max(min(0.42 + deepness, 1.0), foam) * clamp(depth * 25.0, 0.0, 1.0);
    finish(mix(color, haze, fogAt(range, uEye.y + vPlace.y)), alpha);
}
#endif
