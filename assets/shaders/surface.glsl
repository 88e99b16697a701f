// Comes before every fragment shader. Colours leave a shader multiplied by their alpha.
in vec3 vWorld;
in vec3 vLocal;
in vec4 vNormal;   // w: glow
in vec4 vColour;
in vec2 vUv;
#if defined(SHADOWED) && !defined(TWOSIDED)
in vec3 vSunView;   // where the surface is in the shadow map, a little out along its normal
#endif
out vec4 oColour;

uniform vec4 _Colour;

uniform sampler2DShadow uShadowMap;

// Lamps and blob shadows come in fours, one to a lane of the vectors x, y, z and 1 / reach squared. Each call's are texels in a
// buffer, from uLightsAt on: the places of four lamps, their colours, the places of the next four and their colours, then the places
// of four blob shadows and their strengths.
uniform int uLightsAt;

mat4 lightsAt(int texel) {
  int at = uLightsAt + texel;
  return mat4(texelFetch(uLights, at), texelFetch(uLights, at + 1), texelFetch(uLights, at + 2), texelFetch(uLights, at + 3));
}

float fogAmount() {
  float metres = max(mix(1.0 / gl_FragCoord.w, vWorld.z, uFogRange.w) - uFogRange.x, 0.0);
  float reach = metres * uFogRange.y + min(metres * 0.025, 0.06) * uFogRange.w;
  return uFog.a * min(reach * 1.5 / (0.5 + reach), 1.0);
}

vec3 fogged(vec3 colour) {
  return mix(colour, uFog.rgb, fogAmount() * (1.0 - 0.6 * vNormal.w * vNormal.w));
}

vec3 facingNormal() {
  return normalize(vNormal.xyz + 1e-6) * (gl_FrontFacing ? 1.0 : -1.0);
}

// 0 where a surface faces the eye, 1 at its silhouette.
float edgeOn(vec3 normal) {
  return 1.0 - clamp(dot(normal, normalize(uEye.xyz - vWorld)), 0.0, 1.0);
}

float sunReaches(vec3 normal) {
#ifdef SHADOWED
#ifdef TWOSIDED
  vec3 at = (uShadowMatrix * vec4(vWorld + normal * uFogRange.z, 1.0)).xyz;
#else
  // The sun's view keeps straight lines straight, so the corners can work this out. Only a surface seen from both sides needs to
  // know here which of them is in front.
  vec3 at = vSunView;
#endif
  vec2 fromMiddle = abs(at.xy - 0.5);
  float inside = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 14.0, 0.0, 1.0);
  return 1.0 - (1.0 - texture(uShadowMap, vec3(at.xy, min(at.z, 1.0)))) * inside * uToSun.w;
#else
  return 1.0;
#endif
}

vec4 lamplight(mat4 places, mat4 colours, vec3 normal) {
  vec4 x = places[0] - vWorld.x, y = places[1] - vWorld.y, z = places[2] - vWorld.z;
  vec4 squared = x * x + y * y + z * z;
  vec4 fall = max(1.0 - squared * places[3], 0.0);
  vec4 wrap = clamp((x * normal.x + y * normal.y + z * normal.z) * 0.25 + 0.5, 0.0, 1.0);
  return colours * (fall * fall * wrap);
}

// The first two lanes alone: each lane costs as much lit as not.
vec4 twoLamplights(mat4 places, mat4 colours, vec3 normal) {
  vec2 x = places[0].xy - vWorld.x, y = places[1].xy - vWorld.y, z = places[2].xy - vWorld.z;
  vec2 squared = x * x + y * y + z * z;
  vec2 fall = max(1.0 - squared * places[3].xy, 0.0);
  vec2 wrap = clamp((x * normal.x + y * normal.y + z * normal.z) * 0.25 + 0.5, 0.0, 1.0);
  return mat2x4(colours) * (fall * fall * wrap);
}

// Two tones, sunlight and a coloured shade, then the lamps, the blob shadows and the glow.
vec3 lit(vec3 paint, vec3 normal) {
  float facing = dot(normal, uToSun.xyz);
  float sun = smoothstep(0.02, 0.2, facing) * sunReaches(normal);
  vec3 light = mix(uShade.rgb * (0.95 + 0.13 * normal.y + 0.1 * facing), uSunlight.rgb * (0.8 + 0.24 * facing), sun);
#if defined(LAMPS) && defined(MANYLAMPS)
  vec4 lamps = lamplight(lightsAt(0), lightsAt(4), normal) + lamplight(lightsAt(8), lightsAt(12), normal);
#elif defined(LAMPS) && defined(FEWLAMPS)
  vec4 lamps = twoLamplights(lightsAt(0), lightsAt(4), normal);
#elif defined(LAMPS)
  vec4 lamps = lamplight(lightsAt(0), lightsAt(4), normal);
#endif
#ifdef LAMPS
  // A lamp takes the place of some of the light it falls on, so that it warms snow instead of bleaching it.
  light = light * (1.0 - min(lamps.a * 0.45, 0.6)) + lamps.rgb;
  light /= max(max(light.r, max(light.g, light.b)) * 0.75 + 0.15, 1.0);
#endif
#ifdef BLOBS
  mat4 spots = lightsAt(16);
  vec4 x = spots[0] - vWorld.x, y = spots[1] - vWorld.y, z = spots[2] - vWorld.z;
  vec4 blobs = clamp((1.0 - (x * x + y * y + z * z) * spots[3]) * 2.5, 0.0, 1.0) * texelFetch(uLights, uLightsAt + 20);
  light *= mix(vec3(1.0), vec3(0.36, 0.34, 0.52), min(dot(blobs, vec4(1.0)), 1.0) * clamp(normal.y * 2.5, 0.0, 1.0));
#endif
  return paint * mix(light, vec3(1.05), vNormal.w);
}

vec3 rimLight(vec3 normal) {
  return uRimLight.rgb * smoothstep(0.55, 0.9, edgeOn(normal)) * (0.7 + 0.3 * normal.y) * min((1.0 - normal.y) * 6.0, 1.0);
}

vec4 premultiplied(vec3 colour, float alpha) {
  return vec4(colour * alpha, alpha);
}
