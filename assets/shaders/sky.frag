// A dusk gradient with stars and a moon or a low sun.
void main() {
  vec3 ray = normalize(vWorld);
  float height = ray.y + 0.04;
  vec3 sky = mix(uSkyHorizon.rgb, height > 0.0 ? uSkyTop.rgb : uSkyBottom.rgb, smoothstep(0.0, 0.42, abs(height)));

  vec2 grid = ray.xy / (1.0 + abs(ray.z)) * 70.0;
  vec3 chance = fract(floor(grid).xyx * vec3(0.1031, 0.103, 0.0973));
  chance += dot(chance, chance.yxz + 33.33);
  chance = fract((chance.xxy + chance.yzz) * chance.zyx);
  float star = max(1.0 - length(fract(grid) - 0.2 - chance.xy * 0.6) * (7.0 + 8.0 * chance.x), 0.0) * step(0.8, chance.z);
  float twinkle = 0.6 + abs(fract(uEye.w * 0.3 + chance.y * 9.0) - 0.5) * 2.0;
  sky += star * twinkle * uSkyTop.a * clamp(height * 7.0, 0.0, 1.0);

  float away = distance(ray, uToMoon.xyz) / uToMoon.w;
  sky = mix(sky, uMoon.rgb, uMoon.a * max(clamp((1.0 - away) * 40.0, 0.0, 1.0), 0.55 / (1.0 + away * away * 0.22)));
  oColour = vec4(sky, 1.0);
}
