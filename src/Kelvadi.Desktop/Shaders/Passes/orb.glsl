// The sun or the moon. The light swings from one to the other late in the dusk, while neither shows.
#include "heavens.glsl"

VARYING vec2 vCorner;

#ifdef VERTEX
void main()
{
    vCorner = aUv;
    emitFarAway(cardCorner(uSunDirection));
}
#else
void main()
{
    float reach = length(vCorner);
    float disc = smoothstep(0.27, 0.25, reach);
    float halo = max(1.0 - reach, 0.0);
    halo *= halo;

    float sun = 1.0 - smoothstep(0.53, 0.6, uDarkness);
    float moon = smoothstep(0.7, 0.8, uDarkness);
    float seas = smoothstep(0.45, 0.7, textureLod(uNoise, vCorner * 1.3 + 0.3, 0.0).r);
    vec3 face = sun * vec3(1.0, 0.97, 0.82) + moon * mix(vec3(0.95, 0.96, 0.9), vec3(0.74, 0.8, 0.86), seas);
    oColor = vec4(face * disc + uSunLight * (halo * (1.0 - disc) * (sun + moon)), disc * (sun + moon)) * (1.0 - uOvercast);
}
#endif
