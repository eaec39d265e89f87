#ifdef VERTEX
#include "WholeTarget.glsl"
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 reach;
uniform vec4 ink;

in vec2 place;
out vec4 pixel;

const int Directions = 28;

// Shrinks the picture to half its size, over a line that is equally thick all round, however sharp the corners.
void main()
{
    float near = 0.0;
    for (int i = 0; i < Directions; i++)
    {
        float angle = 6.2831853 * float(i) / float(Directions);
        vec2 offset = vec2(cos(angle), sin(angle)) * reach;
        near = max(near, textureLod(picture, place + offset, 0.0).a);
        near = max(near, textureLod(picture, place + offset * (i % 2 == 0 ? 0.35 : 0.7), 0.0).a);
    }

    vec4 model = textureLod(picture, place, 0.0);
    pixel = model + vec4(ink.rgb, 1.0) * (ink.a * near * (1.0 - model.a));
}
#endif
