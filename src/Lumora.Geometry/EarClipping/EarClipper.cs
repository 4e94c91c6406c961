using System.Buffers;

namespace Lumora.ComputationalGeometry;

/// <summary>One run of ear clipping over a ring, on arrays indexed by corner.</summary>
/// <remarks>
/// Clipping an ear changes only its two neighbours, so only they are sorted anew, and the ears wait in a queue instead of being
/// looked for: in the order they became ears, or, when optimizing, sharpest first (ties by place in the ring). An entry that no
/// longer holds (the corner was clipped, stopped being an ear, or its angle changed) is known by a stamp and passed over.
/// The arrays are borrowed from the shared pool and given back on disposal, so that triangulating again reuses memory that is
/// still at hand rather than clearing new.
/// </remarks>
internal sealed class EarClipper : IDisposable
{
    private readonly int count;
    private readonly MyVector2[] positions;
    private readonly Corner[] corners;
    private readonly ReflexCorners reflex;
    private readonly bool optimize;

    /// <summary>The ears in the order they became ears, in a ring of entries that the pass count below keeps from overfilling.</summary>
    private readonly (int Corner, int Stamp)[] inOrder;
    private readonly PriorityQueue<(int Corner, int Stamp), (float Angle, int Corner)>? sharpestFirst;
    private int firstInOrder;
    private int waitingInOrder;

    public EarClipper(List<MyVector2> ring, bool optimize)
    {
        count = ring.Count;
        this.optimize = optimize;
        positions = ArrayPool<MyVector2>.Shared.Rent(count);
        ring.CopyTo(positions);
        corners = ArrayPool<Corner>.Shared.Rent(count);

        // Each pass takes at least one entry and adds at most two, so no more than the first ears and one for each pass wait.
        inOrder = ArrayPool<(int, int)>.Shared.Rent(optimize ? 0 : 2 * count + 2);
        sharpestFirst = optimize ? new(count) : null;
        for (var i = 0; i < count; i++)
        {
            corners[i] = new() { Previous = i == 0 ? count - 1 : i - 1, Next = i == count - 1 ? 0 : i + 1 };
        }

        var (reflexCorners, reflexCount) = (ArrayPool<int>.Shared.Rent(count), 0);
        for (var i = 0; i < count; i++)
        {
            corners[i].IsReflex = !IsConvex(i);
            if (corners[i].IsReflex)
            {
                reflexCorners[reflexCount++] = i;
            }
        }

        reflex = new(positions, reflexCorners.AsSpan(0, reflexCount), count);
        ArrayPool<int>.Shared.Return(reflexCorners);
        for (var i = 0; i < count; i++)
        {
            if (!corners[i].IsReflex && IsEar(i))
            {
                Enqueue(i);
            }
        }
    }

    /// <summary>Clips ears until the ring's triangles are all made; a ring that runs out of ears gives those made so far.</summary>
    public HashSet<Triangle2> Run()
    {
        var flipping = optimize ? new FlippingTriangles(count) : null;
        var triangles = flipping?.Triangles ?? new HashSet<Triangle2>(count);

        // A clipped ear leaves the convex corners for good, and only reflex ones join them, so by the pass after the ring's
        // last corner went no ear is left.
        for (var pass = 0; pass <= count; pass++)
        {
            if (!TryTakeEar(out var ear))
            {
                Log.Info("Cant find ear");
                return triangles;
            }

            var (before, after) = (corners[ear].Previous, corners[ear].Next);
            var triangle = new Triangle2(positions[ear], positions[before], positions[after]);
            if (flipping is null)
            {
                triangles.Add(triangle);
            }
            else
            {
                flipping.Add(triangle);
            }

            if (triangles.Count == count - 2)
            {
                return triangles;
            }

            (corners[ear].IsEar, corners[ear].IsClipped) = (false, true);
            (corners[before].Next, corners[after].Previous) = (after, before);
            Reconfigure(before);
            Reconfigure(after);
        }

        Log.Info("Ear Clipping is stuck in an infinite loop!");
        return triangles;
    }

    public void Dispose()
    {
        reflex.Dispose();
        ArrayPool<MyVector2>.Shared.Return(positions);
        ArrayPool<Corner>.Shared.Return(corners);
        ArrayPool<(int, int)>.Shared.Return(inOrder);
    }

    /// <summary>Sorts a neighbour of a clipped ear anew: a reflex corner may turn convex, a convex one join or leave the ears.</summary>
    private void Reconfigure(int corner)
    {
        ref var state = ref corners[corner];

        // A ring worn down to one corner has it as its own neighbour, and a clipped corner stays out of the ears.
        if (state.IsClipped)
        {
            return;
        }

        if (state.IsReflex)
        {
            if (!IsConvex(corner))
            {
                return;
            }

            state.IsReflex = false;
            reflex.Remove(corner);
        }

        if (!IsEar(corner))
        {
            state.IsEar = false;
            state.Stamp++;
        }
        else if (!state.IsEar || optimize)
        {
            // Its angle has changed, so when optimizing its place in the queue has too.
            Enqueue(corner);
        }
    }

    private void Enqueue(int corner)
    {
        ref var state = ref corners[corner];
        state.IsEar = true;
        var entry = (corner, ++state.Stamp);
        if (sharpestFirst is not null)
        {
            var angle = _EarClipping.CalculateInteriorAngle(positions[state.Previous], positions[corner], positions[state.Next]);
            sharpestFirst.Enqueue(entry, (angle, corner));
        }
        else
        {
            var last = firstInOrder + waitingInOrder++;
            inOrder[last < inOrder.Length ? last : last - inOrder.Length] = entry;
        }
    }

    private bool TryTakeEar(out int ear)
    {
        while (TryDequeue(out var entry))
        {
            if (corners[entry.Corner].IsEar && corners[entry.Corner].Stamp == entry.Stamp)
            {
                ear = entry.Corner;
                return true;
            }
        }

        ear = -1;
        return false;
    }

    private bool TryDequeue(out (int Corner, int Stamp) entry)
    {
        if (sharpestFirst is not null)
        {
            return sharpestFirst.TryDequeue(out entry, out _);
        }

        if (waitingInOrder == 0)
        {
            entry = default;
            return false;
        }

        entry = inOrder[firstInOrder];
        (firstInOrder, waitingInOrder) = (firstInOrder + 1 < inOrder.Length ? firstInOrder + 1 : 0, waitingInOrder - 1);
        return true;
    }

    private bool IsConvex(int corner) =>
        _EarClipping.IsVertexConvex(positions[corners[corner].Previous], positions[corner], positions[corners[corner].Next]);

    private bool IsEar(int corner) => !reflex.AnyIn(corners[corner].Previous, corner, corners[corner].Next);

    /// <summary>A corner's neighbours in what is left of the ring, and where it stands.</summary>
    private struct Corner
    {
        public int Previous;
        public int Next;

        /// <summary>Counts the corner's turns into and out of the ears, so that a queue entry from before is known.</summary>
        public int Stamp;
        public bool IsReflex;
        public bool IsEar;
        public bool IsClipped;
    }
}
