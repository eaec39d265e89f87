#ifdef VERTEX
#include "WholeTarget.glsl"
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

in vec2 place;
out vec4 pixel;

// Filtered: where the target is half the size, each pixel's centre lies where four pixels meet, so one read is their
// mean.
void main()
{
    pixel = textureLod(picture, place, 0.0);
}
#endif
