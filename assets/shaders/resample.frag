// Stretches a picture drawn at a lower resolution over the screen, blurring along hard edges only, as smooth.frag does.
uniform sampler2D _Texture;

void main() {
  vec2 pixel = 1.0 / vec2(textureSize(_Texture, 0));
  vec4 middle = textureLod(_Texture, vUv, 0.0);
  vec4 a = textureLod(_Texture, vUv + pixel * vec2(-0.5, -0.5), 0.0);
  vec4 b = textureLod(_Texture, vUv + pixel * vec2(0.5, -0.5), 0.0);
  vec4 c = textureLod(_Texture, vUv + pixel * vec2(-0.5, 0.5), 0.0);
  vec4 d = textureLod(_Texture, vUv + pixel * vec2(0.5, 0.5), 0.0);
  vec4 spread = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));
  oColour = mix(middle, (a + b + c + d) * 0.25, clamp((spread.r + spread.g + spread.b) * 4.0 - 0.2, 0.0, 0.9));
}
