// The vertex stage of PlainMaterial.
#include "surface.glsl"

VARYING vec4 vColor;

#ifdef VERTEX
uniform vec4 uColor;
uniform float uLit;
uniform float uSway;

void emitPainted()
{
    Placed vertex = placeVertex();
    if (uSway > 0.0)
        vertex.position += windAt(vertex.position) * (uSway * aUv.x);

    vColor = aColor * uColor * vertex.tint;
    emit(vertex.position, vertex.normal, mix(vec3(1.0), ambientOn(vertex.normal), uLit), sunOn(vertex.normal) * uLit);
}
#endif
