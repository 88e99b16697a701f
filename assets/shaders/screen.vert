// One triangle that covers the picture, at the far plane.
out vec3 vWorld;
out vec3 vLocal;
out vec4 vNormal;
out vec4 vColour;
out vec2 vUv;

uniform mat4 uModel;   // from the screen to a direction in the world

void main() {
  vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  vWorld = (uModel * vec4(corner, 1.0, 0.0)).xyz;
  vLocal = vec3(corner, 0.0);
  vNormal = vec4(0.0);
  vColour = vec4(1.0);
  vUv = corner * 0.5 + 0.5;
  gl_Position = vec4(corner, 1.0, 1.0);
}
