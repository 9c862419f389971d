// Draws an eye on its dome. The place lies in the unit circle, with X towards the outer corner; side is -1 for the left eye.
// The face is the glance, the lids and the scowl.
vec3 eye(vec2 place, float side, vec3 iris, vec3 lidColor, vec3 face, float pixel, out float glint)
{
    const vec3 LASH = vec3(0.13, 0.07, 0.06);
    float blur = min(0.02 + 0.7 * pixel, 0.4);
    float scowl = max(face.z, 0.0), smile = max(-face.z, 0.0);

    // The lids meet in a line that sags in sleep and arches in a smile.
    float arc = sqrt(max(1.0 - place.x * place.x, 0.0));
    float seam = mix(-0.42, 0.36, smile) * (1.0 - place.x * place.x) - 0.15 * smile;
    float top = mix(arc * 0.76 - scowl * (0.42 - 0.36 * place.x) * arc, seam, face.y);
    float bottom = mix(-arc * 0.9, seam, max(face.y * face.y, 0.35 * smile));
    float open = inside(min(min(top - place.y, place.y - bottom), 0.93 - length(place)), blur);

    // The pupil sits a little inwards, so that both eyes look ahead.
    vec2 fromPupil = place - vec2(0.3 * face.x * side - 0.14, 0.04);
    float range = length(fromPupil);
    vec3 ball = mix(iris * 0.55, iris * 1.3 + 0.06, smoothstep(0.5, -0.6, fromPupil.y));
    ball = mix(ball, iris * 0.3, smoothstep(0.7, 0.86, range));
    ball = mix(ball, vec3(1.08, 1.05, 1.0), inside(range - 0.86, blur));
    ball = mix(ball, LASH * 0.4, inside(0.54 - length(fromPupil * vec2(1.1, 0.94)), blur));
    ball *= 0.65 + 0.35 * smoothstep(0.0, 0.35, top - place.y);

    vec2 lit = fromPupil * vec2(side, 1.0);
    float spark = inside(0.08 - distance(lit, vec2(-0.26, -0.3)), blur);
    glint = open * max(inside(0.21 - distance(lit, vec2(0.24, 0.3)), blur), 0.6 * spark);

    float lashes = inside(min(top + 0.2 + 0.06 * place.x - place.y, place.y - bottom + 0.07), blur);
    return mix(mix(lidColor, LASH, lashes), ball, open);
}
