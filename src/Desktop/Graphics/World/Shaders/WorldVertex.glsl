// Laid out as MeshVertex is.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // Half the tone, glow, shine, rim.
layout(location = 4) in vec2 boneAndSlot;

#ifdef SKINNED
uniform vec4 pose[96];
#else
uniform vec4 pose[3];
#endif
uniform vec4 slots[16]; // Alpha says whether the slot is replaced.
uniform vec4 tint;

mat3x4 placement()
{
#ifdef SKINNED
    int row = int(boneAndSlot.x) * 3;
    return mat3x4(pose[row], pose[row + 1], pose[row + 2]);
#else
    return mat3x4(pose[0], pose[1], pose[2]);
#endif
}

vec4 paint()
{
#ifdef RECOLORED
    vec4 slot = slots[int(boneAndSlot.y)];
    return vec4(mix(color.rgb, slot.rgb * finish.x * 2.0, slot.a), color.a) * tint;
#else
    return color * tint;
#endif
}
