float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

vec3 direction(vec3 vector)
{
    return vector * inversesqrt(dot(vector, vector) + 1e-12);
}

// The key light over the ambient light.
vec3 daylit(vec3 albedo, vec3 facing)
{
    // One soft step gives the drawn look; the slope above it keeps forms round and facets apart.
    float toward = dot(facing, toKey.xyz);
    float key = 0.68 * ramp(0.0, 0.18, toward) + 0.32 * max(toward, 0.0);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5);
    vec3 light = ambient * (1.0 - 0.3 * key * keyColor.a) + keyColor.rgb * (0.61 * key);

    // Shadow deepens a colour rather than greying it.
    return albedo * mix(0.78 + 0.22 * albedo, vec3(1.0), key) * light;
}

vec3 spotLight(vec3 point, vec3 facing)
{
    vec3 toSpot = spotPosition.xyz - point;
    float left = clamp(1.0 - dot(toSpot, toSpot) * spotPosition.w * spotPosition.w, 0.0, 1.0);
    toSpot = direction(toSpot);
    float cone = smoothstep(spotDirection.w, spotColor.w, -dot(toSpot, spotDirection.xyz));
    return spotColor.rgb * (cone * left * (0.15 + 0.45 * ramp(-0.1, 0.5, dot(facing, toSpot))));
}

// Adds what depends on the eye: a rim of sky light, and the shine of metal.
vec3 glossed(vec3 lit, vec3 albedo, vec3 point, vec3 facing, float shine, float rim)
{
    vec3 toEye = direction(eye.xyz - point * eye.w);
    float square = dot(facing, toEye);
    rim *= ramp(0.42, 0.2, square) * ramp(-0.35, 0.5, facing.y);
    lit += (0.35 + 0.65 * albedo) * skyLight.rgb * (0.38 * rim);

    // Metal mirrors a bright sky over a dark ground, and the key light as a hard spot.
    vec3 mirrored = 2.0 * square * facing - toEye;
    float glint = dot(mirrored, toKey.xyz);
    lit *= 1.0 + shine * (0.3 * ramp(-0.7, 0.1, mirrored.y) - 0.16);
    return lit + keyColor.rgb * (shine * (0.38 * ramp(0.9, 0.93, glint) + 0.1 * ramp(0.45, 0.9, glint)));
}
