#include "vertex.glsl"

VARYING vec4 vColor;

#ifdef VERTEX
uniform vec4 uColor;
uniform vec3 uShape; // Half the width, half the length, and the speed.
uniform float uIntensity;

const vec3 Box = vec3(14.0, 9.0, 14.0);
const vec3 Fall = normalize(vec3(0.2, -1.0, 0.08));

void main()
{
    // The drops keep their places in the world, and wrap round a box that lies just ahead of the eye.
    vec3 middle = uEye + cameraForward() * 6.0;
    vec3 fallen = Fall * (uTime * uShape.z * (0.85 + 0.3 * fract(aPosition.x * 97.0)));
    vec3 position = middle + (fract(aPosition + (fallen - middle) / Box) - 0.5) * Box;

    vec3 sight = position - uEye;
    float size = aColor.a < uIntensity ? clamp(length(sight) * 0.3 - 0.15, 0.0, 1.3) : 0.0;
    position += (normalize(cross(Fall, sight)) * (aUv.x * uShape.x) - Fall * (aUv.y * uShape.y)) * size;

    vColor = vec4(uColor.rgb * (0.2 + uSkyLight + uSunLight * 0.4), uColor.a);
    gl_Position = uToClip * vec4(position, 1.0);
}
#else
void main()
{
    finish(vColor.rgb, vColor.a);
}
#endif
