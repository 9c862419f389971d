// Crowns cover many pixels several times over, so each pixel does as little as it can: one unfiltered look-up.
#include "surface.glsl"

VARYING vec3 vColor;
VARYING vec4 vSprig; // The texel, then how plainly single leaves show and how plainly blossom does.
VARYING float vThinning;

uniform vec4 uBlossom;
uniform sampler2D uSprig;

#ifdef VERTEX
uniform float uSway;

void main()
{
    Placed vertex = placeVertex();
    float range = distance(uEye, vertex.position);
    float isSprig = abs(sign(aUv.x));
#ifdef INSTANCED
    float scale = aCopyPlace.w;
#else
    float scale = length(uModel[0].xyz);
#endif
    float nearness = min(abs(aUv.x) * scale * 26.0 / range, 1.0);

#ifdef CASTING
    // Shadows are cast by whole quads, so these are shrunk to the area of their leaves.
    vec3 facing = uSunDirection;
    scale *= 0.7;
#else
    // Sprigs on the far side of a crown shrink away unseen.
    vec3 facing = (uEye - vertex.position) / range;
    scale *= smoothstep(-0.62, -0.38, dot(facing, vertex.normal));
#endif

    vec3 wind = windAt(vertex.position);
    float turn = aColor.a * 6.283 + wind.z * 0.16;
    vec2 corner = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * aUv;
    vec3 right = normalize(cross(facing, vec3(0.0, 1.0, 0.001)));
    vec3 spread = right * corner.x + cross(right, facing) * corner.y;

    // A sprig is lit as a small dome, and glows a little with the sun that passes through it.
    vec3 normal = normalize(vertex.normal + spread * vec3(0.25, 0.6, 0.25) / max(length(corner), 0.001));
    vec3 light = ambientOn(normal) + (0.85 * sunOn(normal) + uSunLight * mix(0.06, 0.22, isSprig)) * vertex.tint.a;
    float fog = fogAt(range, vertex.position.y);
    float blossom = step(fract(aColor.a * 7.3), uBlossom.a - 0.001) * isSprig;

    vColor = mix(aColor.rgb * vertex.tint.rgb * light, hazeAlong(-facing), fog);
    vSprig = vec4((0.5 + 0.49 * sign(aUv)) * vec2(textureSize(uSprig, 0)), vec2(0.34, 0.9 * blossom) * nearness * (1.0 - fog));
#ifndef CASTING
    spread += facing * (0.4 * abs(aUv.x));
#endif
    vec3 place = vertex.position + spread * scale + wind * (uSway * aPosition.y * aPosition.y);
    vThinning = thinningAt(place);
    gl_Position = uToClip * vec4(place, 1.0);
}
#else
void main()
{
    vec4 sprig = texelFetch(uSprig, ivec2(vSprig.xy), 0);
    if (sprig.a < 0.5)
        discard;
#ifndef CASTING
    thinOut(vThinning);
#endif

    vec3 color = mix(vColor, uBlossom.rgb * (uSkyLight + 0.6 * uSunLight), sprig.g * vSprig.w);
    finish(color * (1.0 + (sprig.r - 0.5) * vSprig.z), 1.0);
}
#endif
