// A Coat whose pattern grows round scattered points.
#define SPOTTED
#include "animal.glsl"
