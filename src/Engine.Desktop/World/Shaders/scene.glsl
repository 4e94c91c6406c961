// Shaders work on offsets from the eye: far down a long road, world positions are too coarse for the depth buffer.
layout(std140) uniform Scene {
  mat4 viewProjection;
  vec4 eye;
  vec4 sunDirection;
  vec4 sunColor;
  vec4 ambientSky;
  vec4 ambientGround;
  vec4 rimColor;
  vec4 fogPlane;       // dotted with an offset: how deep it lies in the distance fog
  vec4 fogMode;        // x: exponential, y: squared
  vec4 horizon;        // the fog's colour, while there is fog
  vec4 zenith;         // w: the sine of the elevation at which the sky reaches it
  vec4 heightFogPlane; // dotted with an offset: how deep it lies in the height fog
  vec4 heightFogColor;
};

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 result;
#endif

vec3 lightOn(vec3 unitNormal) {
  return mix(ambientGround.rgb, ambientSky.rgb, unitNormal.y * 0.5 + 0.5)
    + sunColor.rgb * smoothstep(-0.25, 0.95, dot(unitNormal, sunDirection.xyz));
}

vec3 skyToward(vec3 direction) {
  float height = clamp(direction.y * inversesqrt(dot(direction, direction)) / zenith.w, 0.0, 1.0);
  return mix(horizon.rgb, zenith.rgb, height * height * (3.0 - 2.0 * height));
}

float distanceFog(float depth) {
  float exponential = 1.0 - exp(-mix(depth, depth * depth, fogMode.y));
  return clamp(mix(depth, exponential, fogMode.x), 0.0, 1.0);
}
