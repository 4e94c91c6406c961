#include "include/generated.inc"

void main() {
#ifdef VERTEX
  Corner corner = corners[gl_VertexID];
  placeCorner(corner, unpacked(corner.color).rgb);
#else
  paint(color, 1.0);
#endif
}
