// Colour and picture as they are, but for the fog.
#ifdef TEXTURED
uniform sampler2D _Texture;
#endif

void main() {
  vec4 paint = vColour * _Colour;
  oColour = premultiplied(paint.rgb, paint.a);
#ifdef TEXTURED
  oColour *= texture(_Texture, vUv);
#endif
  oColour.rgb = mix(oColour.rgb, uFog.rgb * oColour.a, fogAmount() * (1.0 - 0.75 * vNormal.w));
}
