// Painted scenery. A corner's -u names a layer of grey patterns (0.5 leaves the paint alone) and its v the repeats per metre.
uniform sampler2DArray _Texture;

void main() {
  vec3 normal = normalize(vNormal.xyz + 1e-6);
  vec3 axis = abs(vNormal.xyz);
  vec2 at = axis.y > 1.6 * max(axis.x, axis.z) ? vLocal.xz : vec2(axis.x > 1.5 * axis.z ? vLocal.z : vLocal.x, -vLocal.y);
  float pattern = texture(_Texture, vec3(at * vUv.y, -vUv.x)).r * 2.0;
  vec3 paint = vColour.rgb * _Colour.rgb * (pattern + (1.0 - min(pattern, 1.0)) * vec3(0.0, 0.0, 0.16));
  oColour = vec4(fogged(lit(paint, normal)), 1.0);
}
