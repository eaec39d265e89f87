#include "WorldView.glsl"
#include "WorldLight.glsl"

// Ground fills most of the picture and has no use for gloss, so it is lit at its vertices instead of its pixels; only
// a spot light's pool, which is smaller than its triangles, is added at each pixel.
#if defined(GLOSS) || defined(SHEET)
#define DETAILED
#endif

#ifdef VERTEX
#include "WorldVertex.glsl"

uniform vec3 material; // Glow, rim, fog.

out vec4 albedo;
out vec4 litAndFog;
out vec4 facingAndFog;
out vec3 point;
flat out vec3 surface; // Glow, shine, rim.

void main()
{
    mat3x4 toWorld = placement();
    point = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(point, 1.0);
    albedo = paint();
    facingAndFog = vec4(vec4(normal, 0.0) * toWorld, fogAt(point) * material.z);
    surface = vec3(max(finish.y, material.x), finish.z, finish.w * material.y);
    litAndFog = vec4(mix(daylit(albedo.rgb, direction(facingAndFog.xyz)), albedo.rgb, surface.x), facingAndFog.w);
}
#endif

#ifdef FRAGMENT
uniform vec4 flash;
uniform float cover; // 0 adds light to what is behind, 1 hides it.

in vec4 albedo;
in vec4 litAndFog;
in vec4 facingAndFog;
in vec3 point;
flat in vec3 surface;
out vec4 pixel;

vec4 lightPixel()
{
    vec3 facing = direction(facingAndFog.xyz);
#ifdef SHEET
    facing = gl_FrontFacing ? facing : -facing;
#endif
    vec3 lit = daylit(albedo.rgb, facing);
#ifdef SPOT
    lit += albedo.rgb * spotLight(point, facing);
#endif
#ifdef GLOSS
    lit = glossed(lit, albedo.rgb, point, facing, surface.y, surface.z);
#endif
    return vec4(mix(lit, albedo.rgb, surface.x), facingAndFog.w);
}

void main()
{
#if defined(DETAILED)
    vec4 lit = lightPixel();
#elif defined(SPOT)
    vec3 pool = albedo.rgb * spotLight(point, direction(facingAndFog.xyz));
    vec4 lit = vec4(litAndFog.rgb + pool * (1.0 - surface.x), litAndFog.w);
#else
    vec4 lit = litAndFog;
#endif
    vec3 shown = mix(mix(lit.rgb, flash.rgb, flash.a), fogColor.rgb * cover, clamp(lit.w, 0.0, 1.0));
#ifdef BLENDED
    pixel = vec4(shown, cover) * albedo.a;
#else
    pixel = vec4(shown, 1.0);
#endif
}
#endif
