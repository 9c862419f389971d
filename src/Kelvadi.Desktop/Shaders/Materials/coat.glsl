// A Coat without a pattern.
#include "animal.glsl"
