#include "WorldView.glsl"

#ifdef VERTEX
#include "WorldVertex.glsl"

uniform vec3 material; // Glow, rim, fog.

out vec4 albedo;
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
}
#endif

#ifdef FRAGMENT
uniform vec4 flash;
uniform float cover; // 0 adds light to what is behind, 1 hides it.

in vec4 albedo;
in vec4 facingAndFog;
in vec3 point;
flat in vec3 surface;
out vec4 pixel;

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

void main()
{
    vec3 facing = facingAndFog.xyz * inversesqrt(dot(facingAndFog.xyz, facingAndFog.xyz) + 1e-12);
#ifdef SHEET
    facing = gl_FrontFacing ? facing : -facing;
#endif

    // One soft step gives the drawn look; the slope above it keeps forms round and facets apart.
    float toward = dot(facing, toKey.xyz);
    float key = 0.68 * ramp(0.0, 0.18, toward) + 0.32 * max(toward, 0.0);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5);
    vec3 light = ambient * (1.0 - 0.3 * key * keyColor.a) + keyColor.rgb * (0.61 * key);

#ifdef SPOT
    vec3 toSpot = spotPosition.xyz - point;
    float reach = length(toSpot);
    toSpot /= reach;
    float cone = smoothstep(spotDirection.w, spotColor.w, -dot(toSpot, spotDirection.xyz));
    float left = clamp(1.0 - reach * reach * spotPosition.w * spotPosition.w, 0.0, 1.0);
    light += spotColor.rgb * (cone * left * (0.15 + 0.45 * ramp(-0.1, 0.5, dot(facing, toSpot))));
#endif

    // Shadow deepens a colour rather than greying it.
    vec3 lit = albedo.rgb * mix(0.78 + 0.22 * albedo.rgb, vec3(1.0), key) * light;

#ifdef GLOSS
    vec3 toEye = normalize(eye.xyz - point * eye.w);
    float square = dot(facing, toEye);
    float rim = ramp(0.42, 0.2, square) * ramp(-0.35, 0.5, facing.y) * surface.z;
    lit += (0.35 + 0.65 * albedo.rgb) * skyLight.rgb * (0.38 * rim);

    // Metal mirrors a bright sky over a dark ground, and the key light as a hard spot.
    vec3 mirrored = 2.0 * square * facing - toEye;
    float glint = dot(mirrored, toKey.xyz);
    lit *= 1.0 + surface.y * (0.3 * ramp(-0.7, 0.1, mirrored.y) - 0.16);
    lit += keyColor.rgb * (surface.y * (0.38 * ramp(0.9, 0.93, glint) + 0.1 * ramp(0.45, 0.9, glint)));
#endif

    vec3 shown = mix(mix(lit, albedo.rgb, surface.x), flash.rgb, flash.a);
    shown = mix(shown, fogColor.rgb * cover, clamp(facingAndFog.w, 0.0, 1.0));
#ifdef BLENDED
    pixel = vec4(shown, cover) * albedo.a;
#else
    pixel = vec4(shown, 1.0);
#endif
}
#endif
