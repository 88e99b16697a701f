// Copies the picture at its own size, blurring along hard edges only: smooth edges for machines that cannot afford multisampling.
// It reads the nine pixels around each one itself, which a software driver does faster than four filtered samples between them.
uniform sampler2D _Texture;

vec4 pixelAt(ivec2 place, ivec2 last) {
  return texelFetch(_Texture, clamp(place, ivec2(0), last), 0);
}

void main() {
  ivec2 last = textureSize(_Texture, 0) - 1;
  ivec2 place = ivec2(gl_FragCoord.xy);
  vec4 middle = texelFetch(_Texture, place, 0);
  vec4 below = pixelAt(place + ivec2(0, -1), last), above = pixelAt(place + ivec2(0, 1), last);
  vec4 left = pixelAt(place + ivec2(-1, 0), last), right = pixelAt(place + ivec2(1, 0), last);
  // The four corners of the pixel, each the average of the four pixels that meet there.
  vec4 a = (pixelAt(place + ivec2(-1, -1), last) + below + left + middle) * 0.25;
  vec4 b = (below + pixelAt(place + ivec2(1, -1), last) + middle + right) * 0.25;
  vec4 c = (left + middle + pixelAt(place + ivec2(-1, 1), last) + above) * 0.25;
  vec4 d = (middle + right + above + pixelAt(place + ivec2(1, 1), last)) * 0.25;
  vec4 spread = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));
  oColour = mix(middle, (a + b + c + d) * 0.25, clamp((spread.r + spread.g + spread.b) * 4.0 - 0.2, 0.0, 0.9));
}
