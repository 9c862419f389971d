#include "surface.glsl"

VARYING vec3 vPlace;
VARYING vec4 vSun; // The direct light, with the steepness of the ground as w.

#ifdef VERTEX
void main()
{
    Placed vertex = placeVertex();
    vPlace = vertex.position;
    vSun = vec4(sunOn(vertex.normal) * (1.0 - fogAt(distance(vertex.position, uEye))), 1.0 - vertex.normal.y);
    emit(vertex.position, vertex.normal, ambientOn(vertex.normal), vec3(0.0));
}
#else
uniform sampler2D uPainting; // Its alpha is the share of the sun that reaches the ground.
uniform float uIslandSize;

void main()
{
    vec4 painted = texture(uPainting, vPlace.xz * vec2(1.0, -1.0) / uIslandSize + 0.5, -1.5);

    // Each layer of a cliff is lightest at its lip, and overhangs the one below.
    vec2 waves = abs(fract(vPlace.xz * 0.07 + vPlace.zx * 0.03) - 0.5);
    float level = vPlace.y * 0.42 + waves.x - waves.y;
    float layer = fract(level + 0.7 * abs(fract(level * 0.37) - 0.5));
    float relief = (min(layer * 0.22, (1.0 - layer) * 3.0) - 0.12) * clamp(vSun.w * 5.0 - 1.2, 0.0, 1.0);

    float sun = painted.a;
#ifdef SHADOWED
    sun = min(sun, sunshine());
#endif
    finish(painted.rgb * (1.0 + relief) * (vLight + vSun.rgb * sun) + vHaze, 1.0);
}
#endif
