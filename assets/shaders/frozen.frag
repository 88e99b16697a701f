// A coat of ice over a body, thickening with _FreezeValue.
uniform float _FreezeValue;

void main() {
  vec3 normal = facingNormal();
  float edge = edgeOn(normal);
  float streak = smoothstep(0.8, 0.9, sin((vWorld.x + vWorld.y * 1.4) * 9.0) * sin((vWorld.x - vWorld.z) * 3.1 + 1.0));
  float frost = max(smoothstep(0.45, 0.8, edge), max(streak, smoothstep(0.6, 0.8, normal.y)));
  vec3 ice = mix(vec3(0.45, 0.78, 1.0) * _Colour.rgb, vec3(0.95, 1.0, 1.0), frost);
  oColour = premultiplied(fogged(ice), clamp(_FreezeValue * (0.9 + 0.4 * frost), 0.0, 1.0));
}
