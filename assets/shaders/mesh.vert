layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal;       // w: glow
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec3 aHullNormal;   // shared by all corners in one place, so that an outline does not split

uniform mat4 uModel;
uniform float uSwell;
uniform float uCurve;   // 1 / metres to the horizon, or 0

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
  mat4 model = uModel;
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
