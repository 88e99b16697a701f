// Glow turns a particle from paint into added light, so that both kinds share one draw.
uniform sampler2D _Texture;

void main() {
  float fog = fogAmount();
  vec4 colour = premultiplied(vColour.rgb, vColour.a) * texture(_Texture, vUv);
  oColour = mix(vec4(mix(colour.rgb, uFog.rgb * colour.a, fog), colour.a), vec4(colour.rgb * (1.0 - 0.6 * fog), 0.0), vNormal.w);
}
