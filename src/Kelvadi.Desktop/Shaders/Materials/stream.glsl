#include "surface.glsl"

VARYING vec4 vFlow; // Metres across and downstream, foam and opacity.

#ifdef VERTEX
void main()
{
    Placed vertex = placeVertex();
    vFlow = vec4(aUv, aColor.ra);
    emit(vertex.position, vertex.normal);
}
#else
uniform vec4 uWater;

void main()
{
    vec4 noise = textureLod(uNoise, vec2(vFlow.x * 0.15, vFlow.y * 0.009 - uTime * 0.04), 0.0);
    float streaks = 0.6 * noise.a + 0.4 * noise.b;
    float foam = clamp((streaks + 0.36 * vFlow.z - 0.7) * 3.0, 0.0, 1.0);
    vec3 color = mix(uWater.rgb * (0.85 + 0.3 * streaks), vec3(0.94, 0.98, 1.0), max(foam, 0.35 * vFlow.z));
    finish(shade(color), clamp(vFlow.w * 1.7 - 0.7 * streaks, 0.0, 1.0) * (0.8 + 0.2 * foam));
}
#endif
