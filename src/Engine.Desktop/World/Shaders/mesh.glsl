uniform vec4 surface; // gloss, rim, hollow, lit
uniform vec2 blend;   // fogged, covering (0 when additive)

VARYING vec4 color;
VARYING vec2 fogDepth;
VARYING vec3 fogColor;
#ifdef PER_PIXEL
VARYING vec3 worldNormal;
VARYING vec3 toEye;
flat VARYING vec4 emission;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif

vec4 shade(vec4 base, vec4 cover, vec3 normal, vec3 view) {
  float lit = surface.w * step(1e-12, dot(normal, normal));
  vec3 n = normal * inversesqrt(max(dot(normal, normal), 1e-12));
  vec3 v = normalize(view);
  float edge = 1.0 - min(abs(dot(n, v)), 1.0);
  vec3 shaded = base.rgb * lightOn(n) + rimColor.rgb * (surface.y * edge * edge * edge);
#ifdef PER_PIXEL
  shaded += surface.x * smoothstep(0.93, 0.995, dot(n, normalize(v + sunDirection.xyz)));
#endif
  return vec4(mix(mix(base.rgb, shaded, lit), cover.rgb, cover.a), base.a * mix(1.0, edge * edge, surface.z));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in float joint;

// For each instance: its colour, its emission, and three rows of a matrix for each joint.
uniform samplerBuffer instances;
uniform int first;
uniform int stride;

void main() {
  int instance = first + gl_InstanceID * stride;
  int row = instance + 2 + int(joint) * 3;
  mat3x4 toWorld = mat3x4(texelFetch(instances, row), texelFetch(instances, row + 1), texelFetch(instances, row + 2));
  vec3 origin = vec3(toWorld[0].w, toWorld[1].w, toWorld[2].w) - eye.xyz;
  vec4 offset = vec4(origin + vec4(position, 0.0) * toWorld, 1.0);
  vec3 facing = vec4(normal, 0.0) * toWorld;
  gl_Position = viewProjection * offset;
  fogDepth = vec2(dot(fogPlane, offset), dot(heightFogPlane, offset)) * blend.x;
  fogColor = skyToward(offset.xyz) * blend.y;
  color = vertexColor * texelFetch(instances, instance);
#ifdef PER_PIXEL
  worldNormal = facing;
  toEye = -offset.xyz;
  emission = texelFetch(instances, instance + 1);
#else
  color = shade(color, texelFetch(instances, instance + 1), facing, -offset.xyz);
#endif
#ifdef TEXTURED
  uv = vertexUv;
#endif
}
#else
uniform sampler2D picture;

void main() {
  vec4 c = color;
#ifdef TEXTURED
  c *= texture(picture, uv);
#endif
#ifdef PER_PIXEL
  c = shade(c, emission, worldNormal, toEye);
#endif
  c.rgb = mix(c.rgb, heightFogColor.rgb * blend.y, clamp(fogDepth.y, 0.0, 1.0));
  c.rgb = mix(c.rgb, fogColor, distanceFog(fogDepth.x));
#ifdef OPAQUE
  result = vec4(c.rgb, 1.0);
#else
  result = vec4(c.rgb, blend.y) * c.a;
#endif
}
#endif
