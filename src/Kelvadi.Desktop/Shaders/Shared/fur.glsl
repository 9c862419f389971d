// The colour of a Coat. Patterns follow from the resting position, so they are crisp on any mesh and move with the skin.
uniform vec4 uFur;
uniform vec4 uPale;
uniform vec4 uDark;
uniform vec4 uBack;
uniform vec4 uInnerEar;
uniform vec4 uInk;

// The pattern, its density and the shagginess.
uniform vec3 uStyle;

const int STRIPES = 1, SPOTS = 2, ROSETTES = 3, DAPPLES = 4, TILES = 5, PATCHES = 6, BRINDLE = 9;

// How much of a pixel lies inside a shape, given its depth in it.
float inside(float depth, float blur)
{
    return clamp(depth / blur + 0.5, 0.0, 1.0);
}

float zigzag(float x)
{
    return abs(fract(x) - 0.5) * 4.0 - 1.0;
}

// Smooth swirls from about -1 to 1.
float swirl(vec3 p)
{
    return dot(sin(p * 1.7 + 1.3 * sin(p.yzx * 1.3 + 1.0)), cos(p.zxy * 1.1)) * 0.7;
}

vec3 luck(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// Among scattered points: the distances to the nearest and the next, and a number from 0 to 1 that the nearest owns.
vec3 scatter(vec3 p)
{
    vec3 corner = floor(p);
    vec3 found = vec3(9.0, 9.0, 0.0);
    for (int i = 0; i < 8; i++)
    {
        vec3 cell = corner + vec3(i & 1, (i >> 1) & 1, i >> 2);
        vec3 own = luck(cell);
        float range = distance(p, cell + (own - 0.5) * 0.6);
        found = range < found.x ? vec3(range, found.x, own.x) : vec3(found.x, min(found.y, range), found.z);
    }

    return found;
}

// How deep inside the pattern's ink a point lies, in features. The strength is 1 on the flanks and falls to 0 where it ends.
float inkDepth(vec3 rest, float run, float back, float strength)
{
    int pattern = int(uStyle.x);
    vec3 p = rest * uStyle.y;
    float fading = 1.0 - strength;
#ifdef BANDED
    if (pattern == STRIPES)
        return 0.25 * zigzag(run * uStyle.y + 0.22 * swirl(p)) + 0.12 * back + 0.06 * swirl(p.zxy * 0.7) - 0.1 - 0.4 * fading;
    if (pattern == BRINDLE)
        return 0.25 * (zigzag(run * uStyle.y - 1.6 * abs(p.x)) + 2.4 * back - 0.1) - 0.8 * fading;
    if (pattern == PATCHES)
        return 0.4 * (swirl(p + 2.0) + 0.12 * swirl(p * 4.0) - 0.12);

    // Flames.
    return 0.3 * (zigzag(p.z + 0.9 * p.y + 0.2 * sin(4.0 * p.y)) * 0.8 + (abs(run) - 0.42) * 5.0 - 1.2 * back) - 1.6 * fading;
#else
    vec3 near = scatter(vec3(abs(p.x) + 0.25 * p.z, p.y + 0.35 * p.z, p.z - 0.35 * p.y) + 7.0);
    if (pattern == SPOTS)
        return 0.36 + 0.08 * near.z - near.x - 0.4 * fading;
    if (pattern == ROSETTES)
        return min(0.1 - abs(near.x - 0.4) + 0.06 * swirl(p * 4.0), near.y - near.x - 0.1) - 0.2 * fading;
    if (pattern == DAPPLES)
        return 0.36 - near.x + min(back + 0.25, 0.0) - 0.4 * fading;
    if (pattern == TILES)
        return 0.5 * (near.y - near.x) - 0.055 - 0.3 * fading;

    // Stars.
    return 0.16 + 0.2 * near.z - near.x - 0.2 * fading;
#endif
}

// The depths are those in the pale, the dark and the back region; the pixel is its own width in metres.
vec3 fur(vec3 depths, float run, float pattern, vec3 rest, float pixel)
{
    float strand = abs(rest.x) * 17.0 + rest.z * 13.0 + rest.y * 7.0;
    float tufts = uStyle.z * max(pattern * pattern, 0.08) * (zigzag(strand) + 0.5 * zigzag(strand * 1.7));
    float blur = 0.02 + 7.0 * pixel;

    float saddle = inside(depths.z + 0.06 * uStyle.z * pattern * zigzag(run * 11.0 - 9.0 * abs(rest.x)), blur + 0.03);
    vec3 color = mix(uFur.rgb, uBack.rgb, 0.6 * smoothstep(-0.55, 0.3, depths.z) + 0.4 * saddle);
#if defined(BANDED) || defined(SPOTTED)
    float ink = inkDepth(rest, run, depths.z, pattern * smoothstep(0.1, -0.25, depths.x)) + 0.012 * tufts;
    color = mix(color, uInk.rgb, pattern > 0.0 ? uInk.a * inside(ink, 0.02 + 0.7 * pixel * uStyle.y) : 0.0);
#endif
    color = mix(color, uDark.rgb, inside(depths.y + 0.065 * tufts, blur + 0.14));
    color = mix(color, uPale.rgb, inside(depths.x + 0.05 * tufts, blur + 0.02));
    color = mix(color, uPale.rgb, smoothstep(0.26, 0.36, -pattern));
    return mix(color, uInnerEar.rgb, smoothstep(0.56, 0.7, 0.07 * uStyle.z * zigzag(run * 5.0 + pattern) - pattern));
}
