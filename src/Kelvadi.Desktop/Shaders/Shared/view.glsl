// What every shader knows about the view being drawn. ViewBlock.cs fills it.
layout(std140) uniform View
{
    mat4 uToClip;
    mat4 uToShadow;
    vec3 uEye;          float uTime;
    vec3 uSunDirection; float uWind;
    vec3 uSunLight;     float uFogStart;
    vec3 uSkyLight;     float uFogDensity;
    vec3 uGroundLight;  float uDarkness;
    vec3 uFogColor;     float uOvercast;
    vec3 uSkyColor;     float uShadowTexel;
    vec3 uSunGlow;      float uSeeThrough;
    vec3 uFocus;
};

// Seamless smooth noise from 0 to 1, with 4, 8, 16 and 32 features across in its four channels.
uniform sampler2D uNoise;

vec3 cameraForward()
{
    return vec3(uToClip[0].w, uToClip[1].w, uToClip[2].w);
}

// The colour of the distance along a line of sight. Fog and sky share it, so they meet without a seam.
vec3 hazeAlong(vec3 sight)
{
    float sunward = max(dot(sight, uSunDirection), 0.0);
    sunward *= sunward;
    return uFogColor + uSunGlow * (sunward * sunward);
}

float fogAt(float range)
{
    float fog = clamp((range - uFogStart) * uFogDensity, 0.0, 1.0);
    return fog * (2.0 - fog);
}

#ifndef VERTEX
out vec4 oColor;

// Leaves that would hide what the camera watches, or that brush the lens, are stippled away: more of them the deeper in.
// Whole leaves vanishing would flicker, and blending them would need them sorted.
void thinOut(vec3 place)
{
    vec3 sight = uFocus - uEye;
    float reach = length(sight);
    vec3 fromEye = place - uEye;
    float along = dot(fromEye, sight) / max(reach, 0.001);
    float aside = length(fromEye - sight * (along / max(reach, 0.001)));
    float hiding = (1.0 - smoothstep(0.55, 1.0, aside / max(uSeeThrough, 0.001)))
        * (1.0 - smoothstep(reach - 1.1, reach - 0.5, along)) * step(0.0, along) * step(0.001, uSeeThrough);
    float brushing = 1.0 - smoothstep(0.7, 1.8, length(fromEye));
    const float ORDER[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if ((ORDER[cell.y * 4 + cell.x] + 0.5) / 16.0 < max(hiding, brushing) * 0.93)
        discard;
}

// Ends a fragment shader. The alpha is straight.
void finish(vec3 color, float alpha)
{
#ifdef ADDITIVE
    oColor = vec4(color * alpha, 0.0);
#else
    oColor = vec4(color * alpha, alpha);
#endif
}
#endif
