// Carries a bending mesh's corners by its bones, once for every way it is drawn in a picture. What it gives is read back as the
// corners of a mesh that does not bend, placed where it is.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;       // w: glow
layout(location = 4) in vec3 aHullNormal;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aShares;

layout(std140) uniform Skeleton { mat4 uBones[128]; };
uniform vec4 uHeededBones;

// Reckoned exactly, as gl_Position is, so that the mesh, its outline and its shadow meet.
invariant out vec3 tWorld;
out vec4 tNormal;
invariant out vec3 tHullNormal;

void main() {
  vec4 shares = aShares * uHeededBones / dot(aShares, uHeededBones);
  mat4 model = uBones[int(aBones.x)] * shares.x + uBones[int(aBones.y)] * shares.y
    + uBones[int(aBones.z)] * shares.z + uBones[int(aBones.w)] * shares.w;
  tWorld = (model * vec4(aPosition, 1.0)).xyz;
  tNormal = vec4(mat3(model) * aNormal.xyz, aNormal.w);
  tHullNormal = mat3(model) * aHullNormal;
}
