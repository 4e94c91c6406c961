VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

void main() {
  vec4 world = vec4(position, 1.0);
  gl_Position = viewProjection * world;
  color = vertexColor * (1.0 - distanceFog(dot(fogPlane, world)));
  uv = vertexUv;
}
#else
uniform sampler2D stamps;

void main() {
  result = color * texture(stamps, uv).r;
}
#endif
