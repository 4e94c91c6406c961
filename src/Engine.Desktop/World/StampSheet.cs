/*
 * Paints coverage masks, one byte per texel, into a row of square cells: the particle looks first,
 * then Shadow and Ribbon. A look's numeric value serves as its cell, so the values of ParticleLook
 * must run from 0 without gaps.
 */
using Engine.Particles;

namespace Engine.Desktop;

/// <summary>The masks of particles, trails and shadows, drawn side by side into one picture.</summary>
internal static class StampSheet
{
    public const int CellSize = 64;

    private static readonly ParticleLook[] Looks = Enum.GetValues<ParticleLook>();

    public static int Shadow => Looks.Length;

    public static int Ribbon => Looks.Length + 1;

    public static int Cells => Looks.Length + 2;

    public static byte[] Paint()
    {
        var pixels = new byte[Cells * CellSize * CellSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = int.DivRem(i, Cells * CellSize);
            // Maps columns 0 to 63 of a cell to -1 to 1: x = 70 is column 6 of cell 1, at about
            // -0.81.
            var point = (new Vector2(x % CellSize, y) / (CellSize - 1) - new Vector2(0.5f)) * 2;
            pixels[i] = (byte)(255 * Coverage(x / CellSize, point));
        }

        return pixels;
    }

    /// <summary>
    /// Ribbon depends on Y alone, so it looks the same along its whole length and spans join
    /// without a seam.
    /// </summary>
    private static float Coverage(int cell, Vector2 point)
    {
        var radius = point.Length();
        var corner = Vector2.Abs(point);
        return (ParticleLook)cell switch
        {
            _ when cell == Shadow => Edge(radius, 0.45f, 1),
            _ when cell == Ribbon => Edge(corner.Y, 0.3f, 1),
            ParticleLook.Glow => MathF.Pow(Edge(radius, 0, 1), 1.5f),
            ParticleLook.Disc => Edge(radius, 0.84f, 0.97f),
            ParticleLook.Spark => Edge(corner.X + corner.Y * corner.Y, 0.55f, 0.97f),
            ParticleLook.Star => Edge(MathF.Pow(corner.X, 0.6f) + MathF.Pow(corner.Y, 0.6f), 0.88f, 1),
            ParticleLook.Ring => Edge(float.Abs(radius - 0.83f), 0.07f, 0.15f),
            _ => Edge(float.Max(corner.X, corner.Y), 0.85f, 0.97f),
        };
    }

    /// <summary>
    /// A smooth step, 1 at full and 0 at empty: Edge(0.725, 0.45, 1) has t = 0.5 and returns 0.5.
    /// </summary>
    private static float Edge(float value, float full, float empty)
    {
        var t = Scalar.InverseLerp(empty, full, value);
        return t * t * (3 - 2 * t);
    }
}
