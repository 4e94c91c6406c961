#kernel InstanceLODCulling 64
#include "include/culling.inc"

uniform float _MaxDistance;
uniform vec4 _RenderingRange; // from, and short of, these shares of the distance
uniform int _EditorPreview;   // one level stands in for all

void InstanceLODCulling() {
  float away;
  if (findInstance(away) && away < _MaxDistance) {
    float measure = away / _MaxDistance;
    if (_EditorPreview == 1 || (measure >= _RenderingRange.x && measure < _RenderingRange.y)) {
      keepInstance();
    }
  }
}
