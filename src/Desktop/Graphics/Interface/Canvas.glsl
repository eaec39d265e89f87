// Everything on a canvas, in one variant for each kind of quad: a software rasteriser pays for every branch at every
// pixel. Colours are premultiplied, and lengths are pixels.

#ifdef VERTEX
#define PASSED out
#define CONSTANT flat out
#else
#define PASSED in
#define CONSTANT flat in
#endif

PASSED vec2 point;
PASSED vec3 cut;
PASSED vec4 color;
CONSTANT vec4 form;
CONSTANT vec2 finish;
CONSTANT vec4 rimColor;
CONSTANT vec4 lipColor;

#ifdef VERTEX
uniform vec2 screenSize;

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inPoint;
layout(location = 2) in vec3 inCut;
layout(location = 3) in vec4 inForm;
layout(location = 4) in vec2 inFinish;
layout(location = 5) in vec4 inColor;
layout(location = 6) in vec4 inRimColor;
layout(location = 7) in vec4 inLipColor;

void main()
{
    gl_Position = vec4(inPosition / screenSize * 2.0 - 1.0, 0.0, 1.0);
    point = inPoint;
    cut = inCut;
    form = inForm;
    finish = inFinish;
    color = inColor;
    rimColor = inRimColor;
    lipColor = inLipColor;
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

out vec4 pixel;

#include "BillboardShape.glsl"

float cover(float outside)
{
    return clamp(0.5 - outside, 0.0, 1.0);
}

float outsideBox(vec2 at, vec2 halfSize, float radius)
{
    vec2 corner = abs(at) - halfSize + radius;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

// x and y lie inside two half-planes; z is 1 for what both hold and 0 for what either does.
float filled()
{
    return clamp(cover(-cut.x) + cover(-cut.y) - cut.z, 0.0, 1.0);
}

void main()
{
#if defined(FLAT)
    pixel = color;

#elif defined(SHAPE) || defined(GLOSSY)
    vec2 halfSize = form.xy;
    float radius = form.z, rim = form.w, lip = finish.x;
    float outside = outsideBox(point, halfSize, radius);
    float outsideFace = max(outside, outsideBox(point - vec2(0.0, lip), halfSize, radius)) + rim;
    vec4 face = color;

#ifdef GLOSSY
    float faceHalf = halfSize.y - rim - lip * 0.5;
    float inset = min(faceHalf, halfSize.x) * 0.13;
    vec2 shineHalf = vec2(halfSize.x - rim - inset, (faceHalf - inset) * 0.5);
    vec2 inShine = point - vec2(0.0, lip * 0.5 + shineHalf.y);
    float outsideShine = outsideBox(inShine, shineHalf, clamp(radius - rim - inset, 0.0, shineHalf.y));
    float shine = cover(max(outsideShine, outsideFace + inset)) * (0.62 + 0.38 * inShine.y / max(shineHalf.y, 0.5));
    face.rgb = mix(face.rgb, vec3(face.a), shine * finish.y);
#endif

    float whole = cover(outside), body = cover(outside + rim), front = cover(outsideFace);
    pixel = (face * front + lipColor * (body - front) + rimColor * (whole - body)) * filled();

#elif defined(SOFT)
    pixel = color * smoothstep(0.0, 1.0, -outsideBox(point, form.xy, form.z) / form.w) * filled();

#elif defined(RAYS)
    float distance = length(point), rays = form.z;
    float outside = (abs(fract(atan(point.x, point.y) * rays / 6.283185 + 0.5) - 0.5) - 0.25) * 6.283185 / rays;
    float reach = 1.0 - min(length(point / form.xy), 1.0);
    pixel = color * mix(reach * reach, 1.0, cover(outside * distance)) * smoothstep(0.0, 0.75, reach) * filled();

#elif defined(SPRITE)
    vec4 texel = texture(picture, point) * color;
    float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
    pixel = vec4(mix(texel.rgb, grey * form.rgb, form.a), texel.a) * filled();

#elif defined(PARTICLE)
    pixel = color * coverOfShape(point, int(finish.x));

#elif defined(TEXT)
    pixel = color * cover((finish.x - texture(picture, point).r) * finish.y);
#endif
}
#endif
