#include "painted.glsl"

#ifdef VERTEX
void main()
{
    emitPainted();
#ifndef SHADOWED
    // With no shadow to look up, the colour is finished here and the pixels have nothing left to do.
    vColor.rgb = vColor.rgb * vLight + vHaze;
#endif
}
#else
void main()
{
#ifdef SHADOWED
    finish(shade(vColor.rgb), vColor.a);
#else
    finish(vColor.rgb, vColor.a);
#endif
}
#endif
