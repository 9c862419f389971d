#include "surface.glsl"

VARYING vec4 vColor; // With the share of the sun that reaches it as a.

#ifdef VERTEX
uniform float uSway;

void main()
{
    Placed vertex = placeVertex();
    vertex.position += windAt(vertex.position) * (uSway * aUv.x);
    vColor = aColor * vertex.tint;
#ifdef SHADOWED
    emit(vertex.position, vertex.normal);
#else
    emit(vertex.position, vertex.normal, ambientOn(vertex.normal), sunOn(vertex.normal) * vColor.a);
    vColor.rgb = vColor.rgb * vLight + vHaze;
#endif
}
#else
void main()
{
#ifdef SHADOWED
    finish(vColor.rgb * (vLight + vSunLight * min(sunshine(), vColor.a)) + vHaze, 1.0);
#else
    finish(vColor.rgb, 1.0);
#endif
}
#endif
