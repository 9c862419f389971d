// Puts a mesh's vertices into the world, whether it is rigid, skinned or one copy of many.
#include "view.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

#if defined(SKINNED)
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aShares;
uniform mat4 uBones[48];
#elif defined(INSTANCED)
layout(location = 6) in vec4 aCopyPlace;
layout(location = 7) in vec4 aCopyRotation;
layout(location = 8) in vec4 aCopyTint;
#endif

uniform mat4 uModel;
uniform vec4 uTint;

struct Placed
{
    vec3 position;
    vec3 normal;
    vec4 tint;
};

vec3 rotated(vec4 rotation, vec3 v)
{
    return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

Placed placeVertex()
{
#if defined(INSTANCED)
    vec3 position = aCopyPlace.xyz + rotated(aCopyRotation, aPosition * aCopyPlace.w);
    return Placed(position, rotated(aCopyRotation, aNormal), uTint * aCopyTint);
#else
    vec3 position = aPosition;
    vec3 normal = aNormal;
#if defined(SKINNED)
    ivec4 bones = ivec4(aBones);
    mat4x3 skin = mat4x3(uBones[bones.x]) * aShares.x + mat4x3(uBones[bones.y]) * aShares.y
        + mat4x3(uBones[bones.z]) * aShares.z + mat4x3(uBones[bones.w]) * aShares.w;
    position = skin * vec4(position, 1.0);
    normal = mat3(skin) * normal;
#endif
    // Dividing by the squared scale keeps normals upright on a model that is stretched along one axis.
    mat3 turn = mat3(uModel);
    normal /= vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    return Placed((uModel * vec4(position, 1.0)).xyz, normalize(turn * normal), uTint);
#endif
}

// How far the wind carries something that gives way by one metre. Gusts roll over the land as waves.
vec3 windAt(vec3 position)
{
    float gust = sin(uTime * 1.3 + position.x * 0.21 + position.z * 0.13);
    float flutter = sin(uTime * 3.1 + position.x * 0.9 - position.z * 1.1);
    return uWind * vec3(0.75 * gust + 0.25 * flutter, 0.0, 0.35 * gust - 0.3 * flutter);
}
#endif
