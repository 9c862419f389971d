// An animal: fur, trims and eyes in one draw. CoatVertex.cs says what the vertices hold.
#include "surface.glsl"

VARYING vec4 vPaint;
VARYING vec2 vUv;
VARYING vec3 vRest;
VARYING vec3 vFace;

#ifdef VERTEX
// BodyPart.Expression, whose place is the glance, the lids and the scowl.
const int EXPRESSION = 6;

void main()
{
    Placed vertex = placeVertex();
    vec3 sight = normalize(uEye - vertex.position);
    vec3 ambient = ambientOn(vertex.normal);
    vec3 direct = sunOn(vertex.normal);

    // Fur catches light at its outline, and what the sky cannot reach is lit by the fur around it, warmly.
    float grazing = 1.0 - max(dot(vertex.normal, sight), 0.0);
    vec3 rim = (uSkyLight + uSunLight) * (0.2 * grazing * grazing * grazing * (0.6 + 0.4 * vertex.normal.y));
    vec3 openness = mix(vec3(0.56, 0.44, 0.42), vec3(1.0), aColor.a) * vertex.tint.rgb;
    vec3 warmed = mix(ambient, dot(ambient, vec3(0.333)) * vec3(1.16, 1.06, 0.98), 0.6);

    // A soft fill from the camera keeps the shaded side round and in colour.
    vec3 fill = max(uSunLight + 0.25 * uSkyLight - 1.15 * direct, 0.0) * (0.34 * (1.0 - grazing));
    emit(vertex.position, vertex.normal, (warmed + rim + fill) * openness, direct * 0.9 * openness);

    vPaint = vec4(aColor.rgb, vertex.tint.a);
    vUv = aUv;
    vRest = aPosition;
#ifdef SKINNED
    vFace = uBones[EXPRESSION][3].xyz;
#else
    vFace = vec3(0.0);
#endif
    // A trim has no use for the expression, and takes its sheen there instead.
    if (abs(aUv.y - 2.0) < 0.5)
        vFace.x = dot(vertex.normal, normalize(sight + vec3(0.0, 1.2, 0.0)));
}
#else
#include "fur.glsl"
#include "eye.glsl"

void main()
{
    float pixel = length(fwidth(vRest));
    float eyePixel = length(fwidth(vUv));
    vec3 albedo;
    float glint = 0.0;
    if (vUv.y < 1.5)
    {
        albedo = fur(vPaint.rgb * 2.0 - 1.0, vUv.x, vUv.y, vRest, pixel);
    }
    else if (vUv.y < 3.0)
    {
        albedo = vPaint.rgb;
        glint = vUv.x * 0.45 * smoothstep(0.88, 0.98, vFace.x);
    }
    else
    {
        albedo = eye(vec2(vUv.x, vUv.y - 5.0), sign(vRest.x), vPaint.rgb, uFur.rgb, vFace, eyePixel, glint);
    }

    finish(mix(shade(albedo), vec3(1.0 - 0.35 * uDarkness), glint), vPaint.a);
}
#endif
