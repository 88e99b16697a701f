layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;       // w: glow
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec3 aHullNormal;   // shared by all corners in one place, so that an outline does not split

uniform mat4 uModel;
uniform float uSwell;
uniform float uCurve;   // 1 / metres to the horizon, or 0

#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aShares;
layout(std140) uniform Skeleton { mat4 uBones[128]; };
uniform vec4 uHeededBones;
#endif

out vec3 vWorld;
out vec3 vLocal;
out vec4 vNormal;
out vec4 vColour;
out vec2 vUv;
#if defined(SHADOWED) && !defined(TWOSIDED)
out vec3 vSunView;
#endif
invariant gl_Position;

void main() {
#ifdef SKINNED
  vec4 shares = aShares * uHeededBones / dot(aShares, uHeededBones);
  mat4 model = uBones[int(aBones.x)] * shares.x + uBones[int(aBones.y)] * shares.y
    + uBones[int(aBones.z)] * shares.z + uBones[int(aBones.w)] * shares.w;
#else
  mat4 model = uModel;
#endif
  vWorld = (model * vec4(aPosition, 1.0)).xyz;
  float beyond = max(distance(vWorld.xz, uEye.xz) * uCurve * 1.5 - 0.5, 0.0);
  vWorld.y -= 26.0 * beyond * beyond * beyond;
#ifdef HULL
  // Widens with distance, up to a point, so that the line does not break up.
  vWorld += normalize(mat3(model) * aHullNormal + 1e-6) * uSwell * clamp(distance(vWorld, uEye.xyz) / 9.0, 0.5, 2.0);
#endif
  vLocal = aPosition;
  vNormal = vec4(mat3(model) * aNormal.xyz, aNormal.w);
  vColour = aColour;
  vUv = aUv;
#if defined(SHADOWED) && !defined(TWOSIDED)
  vSunView = (uShadowMatrix * vec4(vWorld + normalize(vNormal.xyz + 1e-6) * uFogRange.z, 1.0)).xyz;
#endif
  gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
