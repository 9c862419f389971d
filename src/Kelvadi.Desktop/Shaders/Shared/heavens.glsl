// For things in the sky, which lie in a direction and behind everything else.
#include "vertex.glsl"

#ifdef VERTEX
void emitFarAway(vec3 direction)
{
    gl_Position = uToClip * vec4(direction, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}

// Spreads a sprite's corner out from its middle. Its radius comes in place of a normal.
void emitSprite(vec3 direction)
{
    vec3 side = normalize(cross(vec3(0.001, 1.0, 0.0), direction));
    emitFarAway(direction + (side * aUv.x + cross(direction, side) * aUv.y) * aNormal.x);
}
#endif
