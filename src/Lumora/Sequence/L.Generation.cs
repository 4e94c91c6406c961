/*
 * Builds integer ranges and repeated-value sequences as new arrays or lists. The range methods
 * validate the count before they allocate, then share one counting loop. List contents are written
 * through a span over the list's own storage, so the list must already have its final length when
 * the span is taken.
 */
using System.Runtime.InteropServices;

namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The integers from <paramref name="start"/> upward.</summary>
    public static int[] RangeArray(int start, int count)
    {
        var result = new int[CheckedRangeCount(start, count)];
        CountUp(result, start);
        return result;
    }

    public static List<int> RangeList(int start, int count)
    {
        var result = NewContainer.ListOfLength<int>(CheckedRangeCount(start, count));
        CountUp(CollectionsMarshal.AsSpan(result), start);
        return result;
    }

    /// <summary>One value, <paramref name="count"/> times.</summary>
    public static T[] RepeatArray<T>(T element, int count)
    {
        var result = new T[count];
        Array.Fill(result, element);
        return result;
    }

    public static List<T> RepeatList<T>(T element, int count)
    {
        var result = NewContainer.ListOfLength<T>(count);
        CollectionsMarshal.AsSpan(result).Fill(element);
        return result;
    }

    /// <summary>
    /// Widening to long keeps the sum from wrapping: start 2147483647 with count 1 passes, with
    /// count 2 it throws. A count of zero passes for any start.
    /// </summary>
    private static int CheckedRangeCount(int start, int count) =>
        count < 0 || (long)start + count - 1 > int.MaxValue ? throw new ArgumentOutOfRangeException(nameof(count)) : count;

    /// <summary>
    /// Both callers have checked the range by now, so start + i cannot overflow.
    /// </summary>
    private static void CountUp(Span<int> values, int start)
    {
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = start + i;
        }
    }
}
