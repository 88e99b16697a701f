// The back of a swollen copy of the mesh, in a deep shade of its own paint.
void main() {
  oColour = vec4(fogged(vColour.rgb * _Colour.rgb * 0.2 + vec3(0.07, 0.03, 0.12)), 1.0);
}
