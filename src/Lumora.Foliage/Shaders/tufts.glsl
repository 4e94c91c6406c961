// Cuts a fan of stalks out of each quad; their flower spikes take the point's tint.
#include "include/generated.inc"

VARYING vec2 uv;
VARYING vec3 bloom;

#ifdef VERTEX
void main() {
  Corner corner = corners[gl_VertexID];
  placeCorner(corner, unpacked(corner.surfaceColor).rgb * 1.5);
  uv = vec2(corner.u, corner.v);
  bloom = unpacked(corner.color).rgb * lightOn(unpacked(corner.normal));
}
#else
const float Stalks = 3.0;
const float SpikeStart = 0.55;

void main() {
  float fanned = ((uv.x - 0.5) / mix(0.35, 1.0, uv.y) + 0.5) * Stalks;
  float stalk = floor(fanned);
  float along = uv.y / (1.0 - 0.13 * mod(stalk + 2.0, Stalks));
  float spike = (along - SpikeStart) / (1.0 - SpikeStart);
  float florets = abs(sin(spike * 19.0));
  float halfWidth = spike < 0.0 ? 0.06 : sqrt(max(1.0 - spike, 0.0)) * min(spike * 9.0 + 0.2, 1.0) * (0.2 + 0.14 * florets);
  float coverage = (halfWidth - abs(fract(fanned) - 0.5)) / fwidth(fanned) + 0.5;
  if (coverage <= 0.0 || along > 1.0 || stalk < 0.0 || stalk >= Stalks) {
    discard;
  }
#ifdef SHADOW
  paint(color, coverage);
#else
  paint(spike < 0.0 ? color : mix(bloom * (0.75 + 0.25 * florets), vec3(1.0), 0.45 * spike * spike), coverage);
#endif
}
#endif
