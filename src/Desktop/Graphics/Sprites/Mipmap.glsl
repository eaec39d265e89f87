#ifdef VERTEX
#include "WholeTarget.glsl"
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

in vec2 place;
out vec4 pixel;

// Each pixel's centre lies where four pixels of the level above meet, so one filtered read is their mean.
void main()
{
    pixel = textureLod(picture, place, 0.0);
}
#endif
