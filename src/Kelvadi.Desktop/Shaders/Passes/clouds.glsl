#include "heavens.glsl"

VARYING vec2 vUv;
VARYING vec4 vShade;
VARYING vec3 vLight;

#ifdef VERTEX
void main()
{
    // The ring turns exactly once in the hour after which the shaders' time wraps.
    float halfTurn = uTime * (3.14159265 / 3600.0);
    vec4 drift = vec4(0.0, sin(halfTurn), 0.0, cos(halfTurn));
    vec3 middle = rotated(drift, aPosition);
    vec3 direction = cardCorner(middle);
    float presence = clamp((uOvercast - aColor.a) * 3.4 + 1.0, 0.0, 1.0);

    vec3 haze = hazeAlong(normalize(direction));
    float nearness = clamp(0.5 + middle.y * 3.0, 0.0, 1.0);
    vec3 shade = mix(haze, uSkyColor, 0.42) * (1.0 - 0.3 * uOvercast);
    vec3 lit = mix(min(haze * 0.6 + uSkyLight * 0.25 + uSunLight * (0.7 - 0.55 * uDarkness), 1.03), haze * 0.95, 0.7 * uOvercast);
    vShade = vec4(mix(haze, shade, nearness), 1.0) * presence;
    vLight = (lit - shade) * (nearness * presence);
    vUv = aUv;

    // A cloud that does not show shrinks to a point, and costs no pixels.
    emitFarAway(presence > 0.01 ? direction : middle);
}
#else
uniform sampler2D uTexture;

void main()
{
    vec4 texel = texture(uTexture, vUv);
    oColor = vShade * texel.a + vec4(vLight * texel.r, 0.0);
}
#endif
