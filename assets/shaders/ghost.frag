// A see-through shape with a bright edge: something collected on an earlier visit.
void main() {
  float edge = edgeOn(facingNormal());
  oColour = premultiplied(fogged(mix(_Colour.rgb, vec3(1.0), edge * 0.6)), _Colour.a * (0.55 + 0.9 * edge * edge));
}
