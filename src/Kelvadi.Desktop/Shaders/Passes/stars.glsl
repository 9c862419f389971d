#include "heavens.glsl"

VARYING vec4 vColor;
VARYING vec2 vCorner;

#ifdef VERTEX
void main()
{
    float twinkle = 0.8 + 0.2 * sin(uTime * 2.3 + aPosition.x * 900.0);
    float clearness = smoothstep(0.5, 0.85, uDarkness) * (1.0 - uOvercast) * min(aPosition.y * 5.0, 1.0);
    vColor = vec4(aColor.rgb, aColor.a * twinkle * clearness);
    vCorner = aUv;
    emitFarAway(cardCorner(aPosition));
}
#else
void main()
{
    float glow = max(1.0 - length(vCorner), 0.0);
    finish(vColor.rgb, vColor.a * glow * glow * 2.0);
}
#endif
