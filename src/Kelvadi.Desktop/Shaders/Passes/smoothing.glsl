// Softens the steps along the edges of a finished picture. Each pixel that lies on an edge is blended along that edge, as
// far as its slope asks, and a pixel in an even area keeps its own colour, so textures and fine detail stay crisp.
VARYING vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    vUv = aPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

// Edges that the eye sees are edges of brightness, and green counts for the most.
float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));

    // Read between pixels, each corner is the mean of the four around it.
    float nw = brightness(texture(uPicture, vUv + vec2(-0.5, 0.5) * texel));
    float ne = brightness(texture(uPicture, vUv + vec2(0.5, 0.5) * texel));
    float sw = brightness(texture(uPicture, vUv + vec2(-0.5, -0.5) * texel));
    float se = brightness(texture(uPicture, vUv + vec2(0.5, -0.5) * texel));
    vec4 own = texture(uPicture, vUv);
    float middle = brightness(own);
    float darkest = min(middle, min(min(nw, ne), min(sw, se)));
    float brightest = max(middle, max(max(nw, ne), max(sw, se)));

    // Brightness changes across an edge, so the way along it is the change turned a quarter. The shallower the edge, the
    // longer its steps, and the farther the blend reaches along it.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float damping = max((nw + ne + sw + se) * (0.25 / 8.0), 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) * texel;

    vec4 close = 0.5 * (texture(uPicture, vUv - along / 6.0) + texture(uPicture, vUv + along / 6.0));
    vec4 wide = 0.5 * close + 0.25 * (texture(uPicture, vUv - 0.5 * along) + texture(uPicture, vUv + 0.5 * along));

    // A wide blend that strays out of the pixel's own range has crossed another edge, and the close one serves instead.
    float wideness = brightness(wide);
    vec4 blended = wideness < darkest || wideness > brightest ? close : wide;
    oColor = mix(own, blended, step(max(1.0 / 32.0, brightest / 8.0), brightest - darkest));
}
#endif
