// A Coat whose pattern is made of waves.
#define BANDED
#include "animal.glsl"
