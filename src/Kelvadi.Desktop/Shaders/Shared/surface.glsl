// Light, shadow and fog for a material. The vertex stage calls emit; the fragment stage calls shade.
// All but the shadow is worked out for each vertex, since without a graphics card every pixel is dear.
#include "vertex.glsl"

VARYING vec3 vLight;
VARYING vec3 vHaze;
#ifdef SHADOWED
VARYING vec3 vSunLight;
VARYING vec3 vShadowPlace;
#endif

#ifdef VERTEX
vec3 ambientOn(vec3 normal)
{
    return mix(uGroundLight, uSkyLight, 0.5 + 0.5 * normal.y);
}

// The light wraps a little way round, and is soon at its fullest, which gives soft, painted shading.
vec3 sunOn(vec3 normal)
{
    float facing = clamp((dot(normal, uSunDirection) + 0.15) / 1.15, 0.0, 1.0);
    return uSunLight * (facing * (1.6 - 0.6 * facing));
}

// Ends a vertex shader with light of the material's own making. Only the direct light is shadowed.
void emit(vec3 position, vec3 normal, vec3 ambient, vec3 direct)
{
    gl_Position = uToClip * vec4(position, 1.0);

    vec3 sight = position - uEye;
    float range = length(sight);
    float fog = fogAt(range, position.y);
#ifdef ADDITIVE
    vHaze = vec3(0.0);
#else
    // Blue light alone leaves grass and fur merely dark; a faint veil over everything is what reads as moonlight.
    vHaze = mix(vec3(0.0, 0.012, 0.13) * (uDarkness * uDarkness), hazeAlong(sight / max(range, 0.001)), fog);
#endif

#ifdef SHADOWED
    vLight = ambient * (1.0 - fog);
    vSunLight = direct * (1.0 - fog);
    vShadowPlace = (uToShadow * vec4(position + normal * (1.5 * uShadowTexel), 1.0)).xyz;
#else
    vLight = (ambient + direct) * (1.0 - fog);
#endif
}

void emit(vec3 position, vec3 normal)
{
    emit(position, normal, ambientOn(normal), sunOn(normal));
}
#else

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;

float sunshine()
{
    vec3 place = vShadowPlace * 0.5 + 0.5;
#ifdef FINEST
    vec3 nudge = vec3(0.55 / vec2(textureSize(uShadowMap, 0)), 0.0);
    float lit = 0.5 * (texture(uShadowMap, place + nudge) + texture(uShadowMap, place - nudge));
#else
    float lit = texture(uShadowMap, place);
#endif
    // Shadows fade out towards the rim of the map.
    return min(lit + clamp(dot(vShadowPlace, vShadowPlace) * 3.0 - 2.0, 0.0, 1.0), 1.0);
}
#endif

vec3 shade(vec3 albedo)
{
#ifdef SHADOWED
    return albedo * (vLight + vSunLight * sunshine()) + vHaze;
#else
    return albedo * vLight + vHaze;
#endif
}
#endif
