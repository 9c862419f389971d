// Pale marble, for statues.
#include "surface.glsl"
#ifdef VERTEX
void main() { Placed v = placeVertex(); emit(v.position, v.normal); }
#else
void main() { finish(shade(vec3(0.95, 0.91, 0.83)), 1.0); }
#endif
