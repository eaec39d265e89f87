#include "WorldView.glsl"

#ifdef VERTEX
#include "WorldVertex.glsl"

uniform float width;
uniform vec4 ink;
uniform vec3 material;

flat out vec4 line;

void main()
{
    mat3x4 toWorld = placement();
    vec3 outward = vec4(normal, 0.0) * toWorld;

    // A shrinking object takes its line with it, but a giant's is no thicker than anyone's.
    outward *= min(1.0, length(normal) / (length(outward) + 1e-6));
    vec3 point = vec4(position, 1.0) * toWorld + outward * width;
    gl_Position = viewProjection * vec4(point, 1.0);

    vec3 own = paint().rgb;
    vec3 shown = mix(own * own * 0.45 * skyLight.rgb, ink.rgb, ink.a);
    line = vec4(mix(shown, fogColor.rgb, clamp(fogAt(point) * material.z, 0.0, 1.0)), 1.0) * tint.a;
}
#endif

#ifdef FRAGMENT
flat in vec4 line;
out vec4 pixel;

void main()
{
    pixel = line;
}
#endif
