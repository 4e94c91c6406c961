#kernel InstanceFrustumCulling 64
#include "include/culling.inc"

uniform float _MaxDrawDistance;

void InstanceFrustumCulling() {
  float away;
  if (findInstance(away) && away < _MaxDrawDistance) {
    keepInstance();
  }
}
