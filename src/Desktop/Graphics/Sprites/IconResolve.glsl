#ifdef VERTEX
#include "WholeTarget.glsl"
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 reach;
uniform vec4 ink;

// The steps round the unit circle, which the game sets once. A count that the compiler cannot know keeps the loop a
// loop, whose body it then compiles once rather than 28 times.
uniform int directions;
uniform vec2 around[28];

in vec2 place;
out vec4 pixel;

// The picture's cover at a point, filtered as the sampler would, but from four plain reads: a software driver
// compiles the 56 filtered reads of the loop unrolled, or its filtered reads kept in a loop, in most of a second at
// the game's first start, and these in a tenth of it. Edges are clamped, as the sampler's are.
float coverAt(vec2 point)
{
    ivec2 last = textureSize(picture, 0) - 1;
    vec2 texel = point * vec2(last + 1) - 0.5;
    ivec2 low = ivec2(floor(texel));
    vec2 share = texel - vec2(low);
    ivec2 a = clamp(low, ivec2(0), last);
    ivec2 b = clamp(low + 1, ivec2(0), last);
    float bottom = mix(texelFetch(picture, a, 0).a, texelFetch(picture, ivec2(b.x, a.y), 0).a, share.x);
    float top = mix(texelFetch(picture, ivec2(a.x, b.y), 0).a, texelFetch(picture, b, 0).a, share.x);
    return mix(bottom, top, share.y);
}

// Shrinks the picture to half its size, over a line that is equally thick all round, however sharp the corners.
void main()
{
    float near = 0.0;
    for (int i = 0; i < directions; i++)
    {
        vec2 offset = around[i] * reach;
        near = max(near, coverAt(place + offset));
        near = max(near, coverAt(place + offset * (i % 2 == 0 ? 0.35 : 0.7)));
    }

    vec4 model = textureLod(picture, place, 0.0);
    pixel = model + vec4(ink.rgb, 1.0) * (ink.a * near * (1.0 - model.a));
}
#endif
