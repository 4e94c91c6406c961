using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a canvas triangle as the graphics card reads it.</summary>
/// <param name="Position">World space, which on the screen is viewport pixels.</param>
/// <param name="Texel">A place in the atlas, in its pixels.</param>
/// <param name="Color">RGBA bytes, not premultiplied.</param>
/// <param name="Effects">Bytes for grayscale, silhouette, additive blending and shine brightness.</param>
/// <param name="Shine">The distance from the middle of the shine's band, in half widths.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Texel, uint Color, uint Effects, float Shine);
