#include "surface.glsl"

VARYING vec4 vPlace; // With how much of the grain shows at this distance as w.
VARYING vec4 vSun; // The direct light, with how much of a cliff the ground is as w.

#ifdef VERTEX
void main()
{
    Placed vertex = placeVertex();
    float range = distance(vertex.position, uEye);
    vPlace = vec4(vertex.position, 1.0 - range / 45.0);
    vSun = vec4(sunOn(vertex.normal) * (1.0 - fogAt(range, vertex.position.y)), 3.8 - 5.0 * vertex.normal.y);
    emit(vertex.position, vertex.normal, ambientOn(vertex.normal), vec3(0.0));
}
#else
uniform sampler2D uPainting; // Its alpha is the share of the sun that reaches the ground.
uniform float uIslandSize;

vec2 zigzag(vec2 x)
{
    return abs(fract(x) - 0.5) - 0.25;
}

// A number from -0.5 to 0.5, twice over, for each cell of a grid.
vec2 scattered(vec2 place)
{
    vec2 cell = fract(floor(place) * vec2(0.1031, 0.1377));
    return fract((cell + cell.yx * 3.7) * (cell.yx + 7.3) * 13.1) - 0.5;
}

void main()
{
    float cliff = clamp(vSun.w, 0.0, 1.0);

    // The ground is laid on in dabs, each of one colour from the painting, and a cliff in blocks along its layers.
    vec2 map = mat2(0.8, 0.6, -0.6, 0.8) * vPlace.xz * 4.0;
    vec2 dab = scattered(map + 1.6 * zigzag(map.yx * 0.43 + zigzag(map * 0.61))) * (max(vPlace.w, 0.0) * (1.0 - cliff));
    vec2 waves = zigzag(vPlace.xz * 0.07 + vPlace.zx * 0.03);
    float level = vPlace.y * 0.5 + waves.x - waves.y;
    level += 0.9 * zigzag(vec2(level * 0.37)).x;
    float block = scattered(vec2(level, (vPlace.x - 0.6 * vPlace.z) * 0.22 + floor(level) * 0.37 + waves.x)).x;
    float relief = min(fract(level) * 0.14, (1.0 - fract(level)) * 3.0) - 0.07 + 0.13 * block;

    vec4 painted = texture(uPainting, (vPlace.xz + dab * 0.3) * vec2(1.0, -1.0) / uIslandSize + 0.5, -2.0);
    float sun = max(painted.a, cliff);
#ifdef SHADOWED
    sun = min(sun, sunshine());
#endif
    finish(painted.rgb * (1.0 + relief * cliff + 0.05 * dab.x) * (vLight + vSun.rgb * sun) + vHaze, 1.0);
}
#endif
