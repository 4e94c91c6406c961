VARYING vec3 direction;

#ifdef VERTEX
uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;

void main() {
  // One triangle over the whole view, on the far plane.
  vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  direction = forward + right * corner.x + up * corner.y;
  gl_ClipDistance[0] = direction.y;
  gl_Position = vec4(corner, 1.0, 1.0);
}
#else
void main() {
  result = vec4(skyToward(direction), 1.0);
}
#endif
