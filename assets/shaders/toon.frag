// Painted wood: the look of characters, pickups and most objects.
uniform vec4 _Emission;
uniform float _Rim;
uniform float _Shine;
#ifdef TEXTURED
uniform sampler2D _Texture;
#endif

void main() {
  vec4 paint = vColour * _Colour;
#ifdef TEXTURED
  vec4 picture = texture(_Texture, vUv);
  if (picture.a < 0.02) discard;
  paint *= vec4(picture.rgb / picture.a, picture.a);
#endif
  vec3 normal = facingNormal();
  vec3 halfway = normalize(normalize(uEye.xyz - vWorld) + uToSun.xyz);
  float glint = smoothstep(0.965, 0.985, dot(normal, halfway)) * _Shine;
  oColour = premultiplied(fogged(lit(paint.rgb, normal) + rimLight(normal) * _Rim + glint * uSunlight.rgb + _Emission.rgb), paint.a);
}
