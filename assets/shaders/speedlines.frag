// Streaks that rush outwards from the middle of the screen.
void main() {
  vec2 at = vLocal.xy * vec2(uShade.w, 1.0);
  float spoke = atan(at.y, at.x) * 19.0986;
  float chance = fract(sin(floor(spoke) * 91.7) * 4375.85);
  float run = fract(length(at) * 0.35 - uEye.w * (1.6 + chance) + chance * 7.0);
  float width = smoothstep(0.55, 1.4, length(vLocal.xy)) * run * step(0.45, chance) * 0.3;
  oColour = premultiplied(_Colour.rgb, _Colour.a * 0.7 * clamp((width - abs(fract(spoke) - 0.5)) * 14.0, 0.0, 1.0));
}
