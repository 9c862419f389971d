// For things in the sky, which lie in a direction and behind everything else.
#include "vertex.glsl"

#ifdef VERTEX
void emitFarAway(vec3 direction)
{
    gl_Position = uToClip * vec4(direction, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}

// A corner of a card that lies flat to the screen, so that the moon stays round and clouds stay level at its edges.
// The corner's offset from the middle comes in place of a normal.
vec3 cardCorner(vec3 middle)
{
    vec3 right = normalize(vec3(uToClip[0].x, uToClip[1].x, uToClip[2].x));
    return middle + right * aNormal.x + cross(cameraForward(), right) * aNormal.y;
}
#endif
