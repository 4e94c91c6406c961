namespace Engine.UI;

/// <summary>
/// Chooses the resolution at which a graphic is rasterised: exactly as it is shown while it rests, and whatever it already
/// has while it grows or shrinks, so that an animation does not fill the atlas with a picture for each frame.
/// </summary>
internal struct RasterScale
{
    private const float MostMagnification = 1.3f;
    private const int FramesToSettle = 3;

    private Vector2 shown;
    private Vector2 chosen;
    private int stillFrames;

    /// <summary>Whether the last choice is one atlas pixel to each viewport pixel.</summary>
    public readonly bool IsExact => chosen == shown;

    /// <param name="wanted">The scale as it is shown now.</param>
    /// <param name="likely">The scale at which the graphic will probably come to rest.</param>
    public Vector2 Choose(Vector2 wanted, Vector2 likely)
    {
        var isStill = Vector2.DistanceSquared(wanted, shown) <= 1e-9f * wanted.LengthSquared();
        stillFrames = isStill ? int.Min(stillFrames + 1, FramesToSettle) : 0;
        shown = isStill ? shown : wanted;

        if (stillFrames == FramesToSettle)
        {
            return chosen = shown;
        }

        chosen = chosen == default ? likely : chosen;
        if (wanted.X > chosen.X * MostMagnification || wanted.Y > chosen.Y * MostMagnification)
        {
            chosen = wanted * MostMagnification;
        }

        return chosen;
    }

    /// <summary>The next power of two, for things whose size on the screen never rests.</summary>
    public static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(float.Max(scale, 0.01f)) - 0.15f));
}
