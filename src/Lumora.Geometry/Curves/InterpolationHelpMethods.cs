namespace Lumora.ComputationalGeometry;

/// <summary>The length along a curve, and the parameter at which a length is reached.</summary>
public static class InterpolationHelpMethods
{
    private const int MaxNewtonSteps = 1000;

    /// <summary>The positions at equal steps of the parameter, both ends included.</summary>
    public static List<MyVector3> SplitCurve(_Curve curve, int steps, float tEnd)
    {
        var positions = new List<MyVector3>();
        for (var t = 0f; positions.Count <= steps; t += tEnd / steps)
        {
            positions.Add(curve.GetPosition(t));
        }

        return positions;
    }

    public static float GetLength_Naive(_Curve curve, int steps, float tEnd) => RunningLengths(SplitCurve(curve, steps, tEnd))[^1];

    public static float GetLength_SimpsonsRule(_Curve curve, float tStart, float tEnd)
    {
        const int Intervals = 10;
        var step = (tEnd - tStart) / Intervals;
        var sum = curve.GetDerivative(tStart) + curve.GetDerivative(tEnd);
        for (var i = 1; i < Intervals; i++)
        {
            sum += (int.IsOddInteger(i) ? 4 : 2) * curve.GetDerivative(tStart + i * step);
        }

        return step / 3 * sum;
    }

    /// <summary>The speed by a central difference, which is one-sided at the curve's ends.</summary>
    public static float EstimateDerivative(_Curve curve, float t)
    {
        const float Reach = 0.0001f;
        t = float.Clamp(t, 0, 1);
        var (before, after) = (float.Max(t - Reach, 0), float.Min(t + Reach, 1));
        return MyVector3.Distance(curve.GetPosition(before), curve.GetPosition(after)) / (after - before);
    }

    /// <summary>
    /// The parameter in [0, 1] at a distance, by Newton's method within the parameters known to fall short of it and to pass it:
    /// 0 for a distance of 0 or less, and 1 for one beyond the curve's end.
    /// </summary>
    public static float Find_t_FromDistance_Iterative(_Curve curve, float d, float totalLength)
    {
        var guess = d / totalLength;
        var t = float.IsNaN(guess) ? 0 : float.Clamp(guess, 0, 1);
        var (shortOf, pastIt, passed) = (0f, 1f, false);
        for (var step = 0; step <= MaxNewtonSteps; step++)
        {
            // An exact guess needs no correction, even where the curve stands still; and the curve goes no further than its end.
            var excess = GetLength_SimpsonsRule(curve, 0, t) - d;
            if (excess == 0 || excess < 0 && t == 1)
            {
                return t;
            }

            if (excess < 0)
            {
                shortOf = t;
            }
            else
            {
                (pastIt, passed) = (t, true);
            }

            // Where the curve stands still Newton has no step, and where it slows down the step overshoots: there the bracket is
            // halved, so that the answer stays between a parameter short of the distance and one past it.
            var next = float.Clamp(t - excess / curve.GetDerivative(t), 0, 1);
            if (!(next > shortOf && (next < pastIt || next == pastIt && !passed)))
            {
                next = (shortOf + pastIt) / 2;
            }

            var moved = next - t;
            t = next;
            if (MathF.Abs(moved) < 0.001f)
            {
                return t;
            }
        }

        Log.Info("Couldnt find a t value within the iteration limit");
        return t;
    }

    /// <summary>The parameter at a distance, from a table of running lengths that is made when none is given.</summary>
    public static float Find_t_FromDistance_Lookup(_Curve curve, float d, List<float>? accumulatedDistances)
    {
        var lengths = accumulatedDistances ?? GetAccumulatedDistances(curve, 100);
        if (lengths.Count == 0)
        {
            throw new InvalidOperationException("Cant interpolate to split bezier into equal steps");
        }

        if (d <= lengths[0])
        {
            return 0;
        }

        var i = lengths.FindIndex(length => length > d) - 1;
        return i < 0 ? 1 : (i + (d - lengths[i]) / (lengths[i + 1] - lengths[i])) / (lengths.Count - 1);
    }

    /// <summary>The fraction of the curve's length that a parameter has covered.</summary>
    public static float FindPercentageAlongCurve(_Curve curve, float tBad, List<float>? accumulatedDistances)
    {
        var lengths = accumulatedDistances ?? GetAccumulatedDistances(curve, 20);
        var place = (lengths.Count - 1) * float.Clamp(tBad, 0, 1);
        var lower = (int)place;
        return lower + 1 >= lengths.Count ? 1 : _Interpolation.Lerp(lengths[lower], lengths[lower + 1], place - lower) / lengths[^1];
    }

    /// <summary>The running length at each step of the parameter, starting with 0.</summary>
    public static List<float> GetAccumulatedDistances(_Curve curve, int steps = 20) => RunningLengths(SplitCurve(curve, steps, 1));

    private static List<float> RunningLengths(List<MyVector3> points)
    {
        List<float> lengths = [0];
        for (var i = 1; i < points.Count; i++)
        {
            lengths.Add(lengths[^1] + MyVector3.Distance(points[i - 1], points[i]));
        }

        return lengths;
    }
}
