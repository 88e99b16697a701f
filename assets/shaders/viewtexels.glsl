// What fragments know of the camera and the weather: the View block of view.glsl, read as texels of the light buffer from uViewAt on,
// since a software driver reads a uniform at a far greater cost than a texel.
uniform samplerBuffer uLights;
uniform int uViewAt;

mat4 viewMatrix(int texel) {
  int at = uViewAt + texel;
  return mat4(texelFetch(uLights, at), texelFetch(uLights, at + 1), texelFetch(uLights, at + 2), texelFetch(uLights, at + 3));
}

#define uShadowMatrix viewMatrix(4)
#define uEye texelFetch(uLights, uViewAt + 8)
#define uToSun texelFetch(uLights, uViewAt + 9)
#define uSunlight texelFetch(uLights, uViewAt + 10)
#define uShade texelFetch(uLights, uViewAt + 11)
#define uRimLight texelFetch(uLights, uViewAt + 12)
#define uFog texelFetch(uLights, uViewAt + 13)
#define uFogRange texelFetch(uLights, uViewAt + 14)
#define uSkyTop texelFetch(uLights, uViewAt + 15)
#define uSkyHorizon texelFetch(uLights, uViewAt + 16)
#define uSkyBottom texelFetch(uLights, uViewAt + 17)
#define uToMoon texelFetch(uLights, uViewAt + 18)
#define uMoon texelFetch(uLights, uViewAt + 19)
