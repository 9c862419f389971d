#include "heavens.glsl"

VARYING vec3 vColor;

#ifdef VERTEX
void main()
{
    float low = 1.0 - max(aPosition.y, 0.0);
    vColor = mix(uSkyColor, hazeAlong(aPosition), low * low * low * low);
    emitFarAway(aPosition);
}
#else
void main()
{
    finish(vColor, 1.0);
}
#endif
