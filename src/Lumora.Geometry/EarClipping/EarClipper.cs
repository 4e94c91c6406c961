namespace Lumora.ComputationalGeometry;

/// <summary>One run of ear clipping over a ring, on arrays indexed by corner.</summary>
/// <remarks>
/// Clipping an ear changes only its two neighbours, so only they are sorted anew, and the ears wait in a queue instead of being
/// looked for: in the order they became ears, or, when optimizing, sharpest first (ties by place in the ring). An entry that no
/// longer holds (the corner was clipped, stopped being an ear, or its angle changed) is known by a stamp and passed over.
/// </remarks>
internal sealed class EarClipper
{
    private readonly MyVector2[] positions;
    private readonly int[] previous;
    private readonly int[] next;
    private readonly bool[] isReflex;
    private readonly bool[] isEar;
    private readonly bool[] isClipped;
    private readonly int[] stamps;
    private readonly ReflexCorners reflex;
    private readonly bool optimize;
    private readonly Queue<(int Corner, int Stamp)> inOrder;
    private readonly PriorityQueue<(int Corner, int Stamp), (float Angle, int Corner)> sharpestFirst;

    public EarClipper(List<MyVector2> ring, bool optimize)
    {
        var n = ring.Count;
        this.optimize = optimize;
        inOrder = new(optimize ? 0 : n);
        sharpestFirst = new(optimize ? n : 0);
        positions = [.. ring];
        (previous, next, stamps) = (new int[n], new int[n], new int[n]);
        (isReflex, isEar, isClipped) = (new bool[n], new bool[n], new bool[n]);
        for (var i = 0; i < n; i++)
        {
            (previous[i], next[i]) = (i == 0 ? n - 1 : i - 1, i == n - 1 ? 0 : i + 1);
        }

        for (var i = 0; i < n; i++)
        {
            isReflex[i] = !IsConvex(i);
        }

        reflex = new(positions, isReflex);
        for (var i = 0; i < n; i++)
        {
            if (!isReflex[i] && IsEar(i))
            {
                Enqueue(i);
            }
        }
    }

    /// <summary>Clips ears until the ring's triangles are all made; a ring that runs out of ears gives those made so far.</summary>
    public HashSet<Triangle2> Run()
    {
        var n = positions.Length;
        var flipping = optimize ? new FlippingTriangles(n) : null;
        var triangles = flipping?.Triangles ?? new HashSet<Triangle2>(n);

        // A clipped ear leaves the convex corners for good, and only reflex ones join them, so by the pass after the ring's
        // last corner went no ear is left.
        for (var pass = 0; pass <= n; pass++)
        {
            if (!TryTakeEar(out var ear))
            {
                Log.Info("Cant find ear");
                return triangles;
            }

            var (before, after) = (previous[ear], next[ear]);
            var triangle = new Triangle2(positions[ear], positions[before], positions[after]);
            if (flipping is null)
            {
                triangles.Add(triangle);
            }
            else
            {
                flipping.Add(triangle);
            }

            if (triangles.Count == n - 2)
            {
                return triangles;
            }

            (isEar[ear], isClipped[ear]) = (false, true);
            (next[before], previous[after]) = (after, before);
            Reconfigure(before);
            Reconfigure(after);
        }

        Log.Info("Ear Clipping is stuck in an infinite loop!");
        return triangles;
    }

    /// <summary>Sorts a neighbour of a clipped ear anew: a reflex corner may turn convex, a convex one join or leave the ears.</summary>
    private void Reconfigure(int corner)
    {
        // A ring worn down to one corner has it as its own neighbour, and a clipped corner stays out of the ears.
        if (isClipped[corner])
        {
            return;
        }

        if (isReflex[corner])
        {
            if (!IsConvex(corner))
            {
                return;
            }

            isReflex[corner] = false;
            reflex.Remove(corner);
        }

        if (!IsEar(corner))
        {
            isEar[corner] = false;
            stamps[corner]++;
        }
        else if (!isEar[corner] || optimize)
        {
            // Its angle has changed, so when optimizing its place in the queue has too.
            Enqueue(corner);
        }
    }

    private void Enqueue(int corner)
    {
        isEar[corner] = true;
        var entry = (corner, ++stamps[corner]);
        if (optimize)
        {
            var angle = _EarClipping.CalculateInteriorAngle(positions[previous[corner]], positions[corner], positions[next[corner]]);
            sharpestFirst.Enqueue(entry, (angle, corner));
        }
        else
        {
            inOrder.Enqueue(entry);
        }
    }

    private bool TryTakeEar(out int ear)
    {
        while (optimize ? sharpestFirst.TryDequeue(out var entry, out _) : inOrder.TryDequeue(out entry))
        {
            if (isEar[entry.Corner] && stamps[entry.Corner] == entry.Stamp)
            {
                ear = entry.Corner;
                return true;
            }
        }

        ear = -1;
        return false;
    }

    private bool IsConvex(int corner) =>
        _EarClipping.IsVertexConvex(positions[previous[corner]], positions[corner], positions[next[corner]]);

    private bool IsEar(int corner) => !reflex.AnyIn(positions[previous[corner]], positions[corner], positions[next[corner]]);
}
