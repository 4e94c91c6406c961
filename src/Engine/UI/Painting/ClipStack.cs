/*
 * Cuts convex polygons by a stack of planes, keeping the side on which a plane's dot product is
 * zero or more. A ClipScope remembers the stack's depth when it is made and drops back to it on
 * disposal, so it must be made before the pushes that it is to undo. Cut passes a polygon through
 * the planes in turn, alternating between two buffers that Push keeps large enough.
 */
namespace Engine.UI;

/// <summary>Ends a clip when it is disposed.</summary>
public readonly struct ClipScope : IDisposable
{
    private readonly ClipStack? stack;
    private readonly int depth;

    internal ClipScope(ClipStack stack) => (this.stack, depth) = (stack, stack.Depth);

    /// <summary>
    /// A default scope has no stack, so disposing it does nothing.
    /// </summary>
    public void Dispose() => stack?.PopTo(depth);
}

/// <summary>The planes that polygons are cut by. Cutting here, not on the graphics card, keeps a canvas in one draw call.</summary>
internal sealed class ClipStack
{
    private readonly List<Plane> planes = [];
    private CanvasVertex[] kept = new CanvasVertex[16];
    private CanvasVertex[] spare = new CanvasVertex[16];

    public int Depth => planes.Count;

    /// <summary>
    /// Twelve planes and a quad's four corners fill the 16 slots; the thirteenth plane doubles both
    /// buffers to 32.
    /// </summary>
    public void Push(Plane plane)
    {
        planes.Add(plane);

        // Each cut can add one corner to a convex polygon.
        if (planes.Count + 4 > kept.Length)
        {
            (kept, spare) = (new CanvasVertex[kept.Length * 2], new CanvasVertex[kept.Length * 2]);
        }
    }

    public void PopTo(int depth) => planes.RemoveRange(depth, planes.Count - depth);

    /// <summary>What remains of a quad; the answer lasts until the next call.</summary>
    public ReadOnlySpan<CanvasVertex> Cut(ReadOnlySpan<CanvasVertex> polygon)
    {
        foreach (var plane in planes)
        {
            var outside = 0;
            foreach (ref readonly var corner in polygon)
            {
                outside += Plane.DotCoordinate(plane, corner.Position) < 0 ? 1 : 0;
            }

            if (outside == polygon.Length)
            {
                return [];
            }

            // A polygon wholly inside the plane goes on uncopied, so the result may be the
            // caller's own span. Otherwise the buffers swap first, so that the cut never writes
            // over the corners it is reading.
            if (outside > 0)
            {
                (kept, spare) = (spare, kept);
                polygon = kept.AsSpan(0, Cut(polygon, plane, kept));
            }
        }

        return polygon;
    }

    private static int Cut(ReadOnlySpan<CanvasVertex> polygon, Plane plane, Span<CanvasVertex> remains)
    {
        var count = 0;
        // Starting from the last corner includes the edge that closes the polygon. An empty
        // polygon never gets here, because the caller returns early when the outside count equals
        // the length.
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            var (before, after) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if ((before < 0) != (after < 0))
            {
                // With distances of 3 before and -1 after, the crossing lies 3 / 4 of the way
                // along. The signs differ here, so the divisor is never zero.
                remains[count++] = Between(from, to, before / (before - after));
            }

            if (after >= 0)
            {
                remains[count++] = to;
            }

            from = to;
        }

        return count;
    }

    private static CanvasVertex Between(CanvasVertex a, CanvasVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector2.Lerp(a.Texel, b.Texel, t),
        Color.Lerp(Unpack(a.Color), Unpack(b.Color), t).ToRgba32(),
        a.Effects,
        float.Lerp(a.Shine, b.Shine, t));

    private static Color Unpack(uint rgba) => Color.From(new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255);
}
