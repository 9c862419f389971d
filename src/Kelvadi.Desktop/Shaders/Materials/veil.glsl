#include "vertex.glsl"

VARYING vec2 vPlace;
VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    Placed vertex = placeVertex();
    vPlace = aUv;
    vColor = aColor * vertex.tint;
    gl_Position = uToClip * vec4(vertex.position, 1.0);
}
#else
void main()
{
    float reach = length(vPlace);
    float arms = 0.5 + 0.5 * sin(3.0 * atan(vPlace.y, vPlace.x) + 9.0 * reach + 2.0 * uTime);
    float glow = clamp(1.15 - 1.5 * reach + 0.4 * arms * arms, 0.0, 1.0);
    vec3 color = mix(vColor.rgb * vec3(0.7, 0.65, 1.0), vColor.rgb, arms);
    finish(mix(color, vec3(1.0), glow), vColor.a * (0.62 + 0.3 * glow));
}
#endif
