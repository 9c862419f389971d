VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
uniform mat4 uToClip;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = uToClip * vec4(aPosition, 0.0, 1.0);
}
#else
uniform sampler2D uTexture;
out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
#endif
