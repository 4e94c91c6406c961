using System.Runtime.InteropServices;

namespace Engine.Particles;

/// <summary>A point on the middle line of a trail, in world space.</summary>
public record struct TrailPoint(Vector3 Position, float Width, Color Color)
{
    internal float Age { get; set; }
}

/// <summary>A ribbon that an object leaves behind, which narrows and fades towards its tail.</summary>
public sealed class Trail : SceneComponent
{
    private static readonly List<Trail> Live = [];

    /// <summary>For how many seconds a point stays.</summary>
    public float Life = 0.25f;

    public float Width = 0.2f;
    public float EndWidth;
    public Color Color = Color.White;

    /// <summary>By default the same colour, fully transparent.</summary>
    public Color? EndColor;

    public bool Additive;

    /// <summary>The least distance between two points.</summary>
    public float Spacing = 0.3f;

    private readonly List<TrailPoint> points = [];

    static Trail() => Runtime.OnReset(Live.Clear);

    public static IReadOnlyList<Trail> Active => Live;

    /// <summary>From the tail to the object.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    public void Clear() => points.Clear();

    internal static void StepAll() => Live.ForEach(static trail => trail.Step(Time.Delta));

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Clear();
    }

    private void Step(float seconds)
    {
        var expired = 0;
        var endColor = EndColor ?? Color with { A = 0 };
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point.Age += seconds;
            var faded = float.Min(point.Age / Life, 1);
            (point.Width, point.Color) = (float.Lerp(Width, EndWidth, faded), Color.Lerp(Color, endColor, faded));
            expired += faded >= 1 ? 1 : 0;
        }

        // One spent point stays, for the ribbon to taper to.
        points.RemoveRange(0, int.Max(0, expired - 1));

        // The head rides on the object, and is left behind once it is far enough from the point before.
        if (points.Count >= 2 && Vector3.Distance(points[^1].Position, points[^2].Position) < Spacing)
        {
            points.RemoveAt(points.Count - 1);
        }

        points.Add(new TrailPoint(Transform.Position, Width, Color));
    }
}
