// Widgets and text.
uniform sampler2D _Texture;

void main() {
  oColour = premultiplied(vColour.rgb, vColour.a) * texture(_Texture, vUv);
}
