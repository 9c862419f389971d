#include "surface.glsl"

VARYING vec4 vColor; // With how much blossom shows as a.
VARYING vec2 vUv;

uniform vec4 uBlossom;

#ifdef VERTEX
uniform float uSway;

void main()
{
    Placed vertex = placeVertex();
#ifdef INSTANCED
    float scale = aCopyPlace.w;
#else
    float scale = length(uModel[0].xyz);
#endif
#ifdef CASTING
    // Shadows are cast by whole quads, so these are shrunk to the area of their leaves.
    vec3 facing = uSunDirection;
    scale *= 0.7;
#else
    vec3 facing = normalize(uEye - vertex.position);
#endif

    vec3 wind = windAt(vertex.position);
    float turn = aColor.a * 6.283 + wind.z * 0.16;
    vec2 corner = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * aUv * scale;
    vec3 right = normalize(cross(facing, vec3(0.0, 1.0, 0.001)));
    vec3 spread = right * corner.x + cross(right, facing) * corner.y;
    float isSprig = abs(sign(aUv.x));

    // A sprig is lit as a small dome, and glows a little with the sun that passes through it.
    vec3 normal = normalize(vertex.normal + spread * (0.22 / max(length(corner), 0.001)) * vec3(1.0, 1.8, 1.0));
    vec3 sun = sunOn(normal);
    vec3 ambient = ambientOn(normal) + (0.82 * sun + 0.2 * uSunLight) * isSprig;

    vUv = 0.5 + 0.5 * sign(aUv);
    vColor = vec4(aColor.rgb * vertex.tint.rgb, isSprig * step(fract(aColor.a * 7.3), uBlossom.a - 0.001));
    emit(vertex.position + spread + wind * (uSway * aPosition.y * aPosition.y), normal, ambient, sun * (1.0 - isSprig));
}
#else
uniform sampler2D uSprig;

void main()
{
    vec4 sprig = texture(uSprig, vUv);
    if (sprig.a < 0.5)
        discard;

    vec2 marks = sprig.rg / sprig.a;
    finish(shade(mix(vColor.rgb, uBlossom.rgb, marks.g * vColor.a) * (0.84 + 0.32 * marks.r)), 1.0);
}
#endif
