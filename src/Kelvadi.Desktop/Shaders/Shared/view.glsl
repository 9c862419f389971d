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

// Haze lies thickest low over the sea. A line of sight that runs high above it, down from the air or across from one
// cliff top to another, passes through less, while one along the ground is as hazy as its length alone says.
const float HazeDepth = 12.0;
const float HazeThinning = 1.0 / 50.0;

// How much fog there is between the eye and a point at this distance and height.
float fogAt(float range, float height)
{
    float above = max(0.5 * (uEye.y + height) - HazeDepth, 0.0);
    float fog = clamp((range / (1.0 + above * HazeThinning) - uFogStart) * uFogDensity, 0.0, 1.0);
    return fog * (2.0 - fog);
}

// How much of the leaves at a place should be stippled away: those that would hide what the camera watches, and those
// that brush the lens, the more the deeper in. Whole leaves vanishing would flicker, and blending them needs sorting.
float thinningAt(vec3 place)
{
    vec3 sight = uFocus - uEye;
    float reach = max(length(sight), 0.001);
    vec3 fromEye = place - uEye;
    float along = dot(fromEye, sight) / reach;
    float aside = length(fromEye - sight * (along / reach));
    float hiding = (1.0 - smoothstep(0.55, 1.0, aside / max(uSeeThrough, 0.001)))
        * (1.0 - smoothstep(reach - 1.1, reach - 0.5, along)) * step(0.0, along) * step(0.001, uSeeThrough);
    float brushing = 1.0 - smoothstep(0.7, 1.8, length(fromEye));
    return max(hiding, brushing) * 0.93;
}

#ifndef VERTEX
out vec4 oColor;

// Drops the pixel when it falls to the share to be thinned, in an ordered pattern that keeps the rest evenly spread.
void thinOut(float share)
{
    const float ORDER[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if ((ORDER[cell.y * 4 + cell.x] + 0.5) / 16.0 < share)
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
