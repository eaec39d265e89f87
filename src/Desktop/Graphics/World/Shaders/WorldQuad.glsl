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

#include "BillboardShape.glsl"

void main()
{
#if defined(SKY)
    pixel = paint;
#elif defined(SPRITE)
    pixel = paint * texture(picture, place.xy);
#elif defined(SHADOW)
    pixel = paint * clamp((1.0 - dot(place.xy, place.xy)) * 2.2, 0.0, 1.0);
#else
    pixel = paint * coverOfShape(place.xy, int(place.z + 0.5));
#endif
}
#endif
