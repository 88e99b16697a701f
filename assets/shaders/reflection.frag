// A polished surface that mirrors made-up windows of light, turned by _Rotation.
uniform mat4 _Rotation;

void main() {
  vec4 paint = vColour * _Colour;
  vec3 normal = facingNormal();
  vec3 ray = mat3(_Rotation) * reflect(normalize(vWorld - uEye.xyz), normal);
  float window = smoothstep(0.55, 0.7, sin(ray.x * 7.0 + ray.y * 4.0 + ray.z * 2.0));
  vec3 mirrored = mix(uSkyHorizon.rgb, uSkyTop.rgb, abs(ray.y)) * 0.25 + window * 0.35;
  oColour = premultiplied(fogged(lit(paint.rgb, normal) * 0.85 + mirrored + rimLight(normal)), paint.a);
}
