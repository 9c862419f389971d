#include "painted.glsl"

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    emitPainted();
}
#else
uniform sampler2D uTexture;

void main()
{
    vec4 texel = texture(uTexture, vUv);
    finish(shade(vColor.rgb * texel.rgb / max(texel.a, 0.004)), vColor.a * texel.a);
}
#endif
