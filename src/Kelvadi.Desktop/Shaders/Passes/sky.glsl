#include "vertex.glsl"

VARYING vec3 vColor;

#ifdef VERTEX
void main()
{
    float low = 1.0 - max(aPosition.y, 0.0);
    vColor = mix(uSkyColor, hazeAlong(aPosition), low * low * low * low);
    gl_Position = (uToClip * vec4(aPosition, 0.0)).xyww;
}
#else
void main()
{
    finish(vColor, 1.0);
}
#endif
