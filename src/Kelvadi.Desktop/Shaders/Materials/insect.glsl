#include "vertex.glsl"

VARYING vec3 vColor;

#ifdef VERTEX
uniform float uNocturnal;

vec3 flightAt(float time)
{
    vec2 loop = 1.6 * vec2(sin(time), cos(0.8 * time)) + 0.5 * vec2(sin(2.7 * time), cos(2.1 * time));
    return vec3(loop.x, 0.9 + 0.3 * sin(1.9 * time), loop.y);
}

void main()
{
#ifdef INSTANCED
    vec4 home = aCopyPlace;
#else
    vec4 home = vec4(uModel[3].xyz - flightAt(0.55 * uTime), 1.0);
#endif
    float own = 40.0 * fract(home.x * 0.37 + home.z * 0.53);
    float time = uTime * mix(0.55, 0.2, uNocturnal) + own;
    vec3 place = home.xyz + flightAt(time);
    float night = smoothstep(0.45, 0.7, uDarkness);
    float size = home.w * mix(1.0 - night, night, uNocturnal) * (1.0 - smoothstep(0.2, 0.5, uOvercast));

    vec3 offset;
    if (uNocturnal > 0.5)
    {
        vec3 facing = normalize(uEye - place);
        vec3 right = normalize(cross(facing, vec3(0.0, 1.0, 0.001)));
        offset = right * aPosition.x + cross(right, facing) * aPosition.z;
        vColor = aColor.rgb * (0.6 + 0.4 * sin(uTime * 2.3 + own));
    }
    else
    {
        vec3 ahead = normalize(flightAt(time + 0.1) - flightAt(time));
        float beat = 0.55 + 0.8 * sin(uTime * 19.0 + own);
        offset = cross(ahead, vec3(0.0, 1.0, 0.0)) * aPosition.x * cos(beat) + ahead * aPosition.z;
        offset.y += abs(aPosition.x) * sin(beat) - 0.03 * beat;
        vColor = aColor.rgb * (uSkyLight + 0.8 * uSunLight);
    }

    gl_Position = uToClip * vec4(place + offset * size, 1.0);
}
#else
void main()
{
    finish(vColor, 1.0);
}
#endif
