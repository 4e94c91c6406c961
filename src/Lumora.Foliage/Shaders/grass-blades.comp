#kernel FoliageGrassBladesMain 64
#include "include/generating.inc"

uniform float _PositioningRadius;
uniform float _ForwardRotation;
uniform float _BladeCurvature;
uniform int _BladesPerPoint;
uniform int _SegmentsPerBlade;
uniform float _RotationVariation;
uniform float _CurvatureVariation;
uniform float _NormalCurving;

float varied(float value, float share) {
  return value * (1.0 + share * (2.0 * random() - 1.0));
}

// A strip that goes up from left to right, and ends in one tip.
void growBlade(uint first, int triangles) {
  vec3 root = origin + alongGround(random() * Turn) * sqrt(random()) * _PositioningRadius * largestScale(_LocalToWorld);
  vec3 forward = alongGround(random() * Turn);
  vec3 across = cross(ground[1], forward);
  float height = randomHeight();
  float width = randomWidth();
  float lean = varied(_ForwardRotation, _RotationVariation);
  float curvature = max(varied(_BladeCurvature, _CurvatureVariation), 0.1);

  for (int i = 0; i < triangles * 3; i++) {
    int index = i / 3 + i % 3;
    float up = float(index / 2) / float(_SegmentsPerBlade);
    float side = float(index % 2) - 0.5;
    vec3 position = root + (ground[1] * up + forward * lean * pow(up, curvature)) * height + across * side * width * (1.0 - up * up);
    vec3 normal = normalize(ground[1] + (across * side * 2.0 - forward) * _NormalCurving);
    corners[first + uint(i)] = corner(position, normal, root, vec2(side + 0.5, up));
  }
}

void FoliageGrassBladesMain() {
  if (findPoint(_PositioningRadius)) {
    int triangles = 2 * _SegmentsPerBlade - 1;
    uint first = appendTriangles(triangles * _BladesPerPoint);
    for (int blade = 0; blade < _BladesPerPoint; blade++) {
      growBlade(first + uint(blade * triangles * 3), triangles);
    }
  }
}
