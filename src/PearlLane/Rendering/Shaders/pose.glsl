layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

// From the model to the world as three rows: one such matrix, or one for each bone.
#ifdef SKINNED
layout(location = 5) in vec4 aBones;
uniform vec4 uPose[192];

mat3x4 pose() {
    ivec2 at = ivec2(aBones.xy * 255.0 + 0.5) * 3;
    return mat3x4(
        mix(uPose[at.x], uPose[at.y], aBones.z),
        mix(uPose[at.x + 1], uPose[at.y + 1], aBones.z),
        mix(uPose[at.x + 2], uPose[at.y + 2], aBones.z));
}
#else
uniform vec4 uPose[3];

mat3x4 pose() {
    return mat3x4(uPose[0], uPose[1], uPose[2]);
}
#endif

// Right under any scale, even or not.
vec3 posedNormal(mat3x4 m) {
    mat3 cofactors = mat3(cross(m[1].xyz, m[2].xyz), cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    return normalize(aNormal * cofactors * dot(m[0].xyz, cofactors[0]) * 1e6 + 1e-18);
}
