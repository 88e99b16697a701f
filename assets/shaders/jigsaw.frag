// One cell of a jigsaw's picture, cut to a piece's shape. Sides are bits: 1 bottom, 2 left, 4 right, 8 top.
uniform sampler2D _Texture;
uniform vec4 _StartUV;
uniform vec4 _EndUV;
uniform float _PieceConfig;  // The sides with a dimple; or 16, for a bump that reaches into this cell from a neighbour.
uniform float _BumpConfig;   // The sides with a bump.
uniform float _MaskRotation; // Where such a bump points, in degrees from the right.

float blend(float a, float b, float reach) {
  float h = max(reach - abs(a - b), 0.0) / reach;
  return min(a, b) - h * h * reach / 4.0;
}

// Distance to a side with a knob on it. x is the way out across the side, y the way along it from its middle.
float knobbed(vec2 p) {
  float head = length((p - vec2(0.15, 0.0)) * vec2(1.1, 1.0)) - 0.115;
  float neck = length(vec2(max(p.x - 0.1, 0.0), p.y)) - 0.052;
  return blend(p.x, blend(head, neck, 0.03), 0.05);
}

float side(int bit, vec2 p) {
  if ((int(_PieceConfig) & bit) != 0) return -knobbed(-p);
  return (int(_BumpConfig) & bit) != 0 ? knobbed(p) : p.x;
}

// Negative inside the piece. The cell runs from -0.5 to 0.5.
float shape(vec2 p) {
  if (_PieceConfig > 15.5) {
    vec2 ahead = vec2(cos(radians(_MaskRotation)), sin(radians(_MaskRotation)));
    return knobbed(vec2(dot(p, ahead) + 0.5, p.x * ahead.y - p.y * ahead.x));
  }
  return max(
    max(side(1, vec2(-p.y - 0.5, p.x)), side(8, vec2(p.y - 0.5, p.x))),
    max(side(2, vec2(-p.x - 0.5, p.y)), side(4, vec2(p.x - 0.5, p.y))));
}

void main() {
  vec2 cell = vec2(vUv.x, 1.0 - vUv.y);
  vec2 window = mix(_StartUV.xy, _EndUV.xy, cell);
  vec4 paint = texture(_Texture, vec2(window.x, 1.0 - window.y));

  float pixel = max(fwidth(cell.x), 1e-5);
  float edge = shape(cell - 0.5);
  float depth = -edge / pixel;
  float towardsLight = (shape(cell - 0.5 + vec2(-0.7, 0.7) * pixel) - edge) / pixel;
  paint.rgb += towardsLight * 0.2 * (1.0 - smoothstep(1.5, 5.0, depth));
  paint.rgb *= mix(0.45, 1.0, smoothstep(0.2, 1.6, depth));

  oColour = premultiplied(vColour.rgb, vColour.a) * paint * clamp(depth + 0.5, 0.0, 1.0);
}
