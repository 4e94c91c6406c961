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
    private long changedAt;
    private long seenAt;

    /// <summary>Whether the last choice is one atlas pixel to each viewport pixel.</summary>
    public readonly bool IsExact => AreClose(chosen, shown);

    /// <param name="wanted">The scale as it is shown now.</param>
    /// <param name="likely">The scale at which the graphic will probably come to rest.</param>
    public Vector2 Choose(Vector2 wanted, Vector2 likely)
    {
        var now = Time.FrameCount;
        chosen = chosen == default || now - seenAt > FramesToSettle ? likely : chosen;
        seenAt = now;
        if (!AreClose(wanted, shown))
        {
            (shown, changedAt) = (wanted, now);
        }

        if (now - changedAt >= FramesToSettle)
        {
            return chosen = shown;
        }

        if (wanted.X > chosen.X * MostMagnification || wanted.Y > chosen.Y * MostMagnification)
        {
            chosen = wanted * MostMagnification;
        }

        return chosen;
    }

    /// <summary>The next power of two, for things whose size on the screen never rests.</summary>
    public static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(float.Max(scale, 0.01f)) - 0.15f));

    private static bool AreClose(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) <= 1e-9f * a.LengthSquared();
}
