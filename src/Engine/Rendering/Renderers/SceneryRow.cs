namespace Engine.Rendering;

/// <summary>One row of a <see cref="Scenery"/>, on both sides of its axis. Pairs of numbers are ranges to draw from.</summary>
public sealed class SceneryRow
{
    public Mesh[] Of = null!;
    public Material? Material;

    /// <summary>The mean distance between two props.</summary>
    public float Every = 10;

    /// <summary>From 0 for even spacing to 1.</summary>
    public float Jitter = 1;

    public Vector2 X;
    public Vector2 Y;
    public Vector2 Scale = Vector2.One;
    public Vector2 Turn = new(0, 360);
    public bool OneSide;

    /// <summary>The radius of each prop's shadow.</summary>
    public float Shadow;

    /// <summary>The distance beyond which the props are too small to be worth drawing.</summary>
    public float Range = float.PositiveInfinity;
}
