#kernel GrassQuadsMain 64
#include "include/generating.inc"

uniform float _Spacing;

const vec2 Quad[6] = vec2[](vec2(0, 0), vec2(0, 1), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(1, 0));

void GrassQuadsMain() {
  if (!findPoint(_Spacing)) {
    return;
  }
  uint next = appendTriangles(6);
  float angle = random() * Turn;
  for (int quad = 0; quad < 3; quad++, angle += Turn / 3.0) {
    vec3 outward = alongGround(angle);
    vec3 across = cross(ground[1], outward) * randomWidth();
    vec3 up = ground[1] * randomHeight();
    vec3 foot = origin + outward * _Spacing * size;
    for (int i = 0; i < 6; i++) {
      vec3 root = foot + across * (Quad[i].x - 0.5);
      corners[next++] = corner(root + up * Quad[i].y, ground[1], root, Quad[i]);
    }
  }
}
