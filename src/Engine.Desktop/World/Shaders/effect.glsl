VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

void main() {
  vec4 offset = vec4(position - eye.xyz, 1.0);
  gl_Position = viewProjection * offset;
  color = vertexColor * (1.0 - distanceFog(dot(fogPlane, offset)));
  uv = vertexUv;
}
#else
uniform sampler2D stamps;

void main() {
  result = color * texture(stamps, uv).r;
}
#endif
