#include "WorldView.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 placeAndShape;
layout(location = 2) in vec4 color; // Premultiplied.

out vec3 place;
out vec4 paint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    place = placeAndShape;
#ifdef SKY
    paint = color;
#else
    paint = color * (1.0 - clamp(fogAt(position), 0.0, 1.0));
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

in vec3 place;
in vec4 paint;
out vec4 pixel;

// How far outside the shape a point is; the numbers are those of BillboardShape.
float outside(vec2 at, int shape)
{
    float radius = length(at);
    at.x = abs(at.x);
    if (shape == 2)
        return abs(radius - 0.84) - 0.12;
    if (shape == 3)
    {
        // Folding the plane twice leaves one side of one point to measure against.
        const vec2 fold = vec2(0.809017, -0.587785);
        at -= 2.0 * max(dot(fold, at), 0.0) * fold;
        at -= 2.0 * max(dot(vec2(-fold.x, fold.y), at), 0.0) * vec2(-fold.x, fold.y);
        return dot(vec2(abs(at.x), at.y - 0.97), vec2(0.887, 0.462));
    }
    if (shape == 4)
        return sqrt(at.x) + sqrt(abs(at.y)) - 0.98;
    if (shape == 5)
        return max(at.x, abs(at.y)) - 0.96;
    return radius - 0.96;
}

void main()
{
#if defined(SKY)
    pixel = paint;
#elif defined(SPRITE)
    pixel = paint * texture(picture, place.xy);
#elif defined(SHADOW)
    pixel = paint * clamp((1.0 - dot(place.xy, place.xy)) * 2.2, 0.0, 1.0);
#else
    int shape = int(place.z + 0.5);
    float edge = outside(place.xy, shape);
    float soft = max(1.0 - dot(place.xy, place.xy), 0.0);
    pixel = paint * (shape == 0 ? soft * soft : clamp(0.5 - edge / (fwidth(edge) + 1e-5), 0.0, 1.0));
#endif
}
#endif
