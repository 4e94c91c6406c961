#include "include/surface.inc"

#ifdef VERTEX
#include "include/packing.inc"
#include "include/bending.inc"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;

layout(std430) readonly buffer _TransformBuffer { mat4 transforms[]; };
layout(std430) readonly buffer _NormalBuffer { Packed3 surfaceNormals[]; };
layout(std430) readonly buffer _SurfaceColorBuffer { vec4 surfaceColors[]; };
layout(std430) readonly buffer _ColorBuffer { Packed3 tints[]; };
layout(std430) readonly buffer _VisibleInstanceIDBuffer { uint visibleCount; uint visible[]; };

uniform mat4 _LocalToWorld;
uniform float _UseSurfaceNormals;

// The material's values.
uniform vec4 _Color = vec4(1.0);
uniform float _Height = 1.0; // of the mesh: it bends freely from there up
uniform float _Sway = 1.0;   // in the wind
uniform float _Give = 1.0;   // to a touch

void main() {
  // Instances are drawn with an empty list only when nothing culls them.
  uint index = visibleCount == 0u ? uint(gl_InstanceID) : visible[gl_InstanceID];
  mat4 toWorld = _LocalToWorld * transforms[index];
  vec3 root = toWorld[3].xyz;
  float flex = clamp(position.y / _Height, 0.0, 1.0);
  vec3 bent = bend((toWorld * vec4(position, 1.0)).xyz, root, flex, windAt(root.xz, gustAt(root.xz)) * _Sway, touchAt(root.xz) * _Give);

  vec3 groundNormal = mat3(toWorld) * unpacked(surfaceNormals[index]);
  groundNormal = dot(groundNormal, groundNormal) > 0.0 ? normalize(groundNormal) : vec3(0.0, 1.0, 0.0);
  vec3 facing = _UseSurfaceNormals > 0.0 ? groundNormal : mat3(toWorld) * normal;
  vec3 light = dot(facing, facing) > 0.0 ? lightOn(normalize(facing)) : vec3(1.0);

  // The tint dyes the pale parts only, so that stems and trunks keep their colour.
  float paleness = smoothstep(0.35, 0.55, min(vertexColor.r, min(vertexColor.g, vertexColor.b)));
  vec3 base = vertexColor.rgb * _Color.rgb * mix(vec3(1.0), unpacked(tints[index]), paleness);
  place(bent, base * light, root, groundNormal, surfaceColors[index].rgb);
}
#else
void main() {
  paint(color, 1.0);
}
#endif
