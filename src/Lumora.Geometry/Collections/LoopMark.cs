namespace Lumora.ComputationalGeometry;

/// <summary>
/// Tells, at one comparison a step, a walk along links that never lead back to its start: such a walk runs round a loop
/// that leaves the start out, and meets the place it marked last again once the steps between marks, doubled at each
/// mark, outgrow that loop and the way into it.
/// </summary>
internal struct LoopMark<T>(T start)
{
    private T marked = start;
    private int steps, lap = 1;

    public bool IsMetAgain(T place)
    {
        if (EqualityComparer<T>.Default.Equals(place, marked))
        {
            return true;
        }

        if (++steps == lap)
        {
            (marked, steps, lap) = (place, 0, lap * 2);
        }

        return false;
    }
}
