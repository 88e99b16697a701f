// Painted wood: the look of characters, pickups and most objects.
uniform float _Rim;
uniform float _Shine;
uniform float uSwell;
#ifdef TEXTURED
uniform sampler2D _Texture;
#endif

void main() {
  vec4 paint = vColour * _Colour;
#ifdef TEXTURED
  vec4 picture = texture(_Texture, vUv);
  if (picture.a < 0.02) discard;
  paint *= vec4(picture.rgb / picture.a, picture.a);
#endif
  vec3 normal = facingNormal();
#ifdef GLINT
  vec3 halfway = normalize(normalize(uEye.xyz - vWorld) + uToSun.xyz);
  vec3 glint = smoothstep(0.965, 0.985, dot(normal, halfway)) * _Shine * uSunlight.rgb;
#else
  vec3 glint = vec3(0.0);
#endif
  // What has an outline is part of the play, and gets footlights of its own to stand out on a dark stage.
  vec3 footlights = uSwell > 0.0 ? max(1.0 - uSunlight.rgb, 0.0) * 0.7 + 0.07 : vec3(0.0);
  vec3 colour = lit(paint.rgb, normal) + paint.rgb * footlights * (1.0 - vNormal.w);
  oColour = premultiplied(fogged(colour + rimLight(normal) * _Rim + glint), paint.a);
}
