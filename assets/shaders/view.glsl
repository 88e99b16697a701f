// What every vertex shader knows of the camera and the weather; fragments read the same from viewtexels.glsl. The layout is mirrored
// by ViewBlock.cs.
layout(std140) uniform View {
  mat4 uViewProjection;
  mat4 uShadowMatrix;
  vec4 uEye;          // w: seconds of game time
  vec4 uToSun;        // w: strength of its shadows
  vec4 uSunlight;     // w: seconds of real time
  vec4 uShade;        // w: width / height of the picture
  vec4 uRimLight;
  vec4 uFog;          // a: the most that it hides
  vec4 uFogRange;     // x: start, y: 1 / depth, z: shadow bias, w: 1 if the start is a z of the world and not a distance
  vec4 uSkyTop;       // a: stars
  vec4 uSkyHorizon;
  vec4 uSkyBottom;
  vec4 uToMoon;       // w: radius, as a chord of the unit sphere
  vec4 uMoon;
};
