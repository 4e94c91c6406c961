/*
 * Pins the edges of the sequence operations: which error a bad call gives, how often callbacks
 * run, and whether the source is touched. The error tests run tables of calls and compare the
 * parameter name or message of what each one throws. The callback tests pass lambdas built with
 * Then, which performs a side effect and hands back a value, and Visited uses it to log the
 * elements an operation asks about.
 */
using Lumora.Sequence;

namespace Lumora.Tests;

public class SequenceContractTests
{
    private static readonly int[] None = [];
    private static readonly int[] Some = [1, 2, 3];

    /// <summary>
    /// Several calls pass two bad arguments, so the expected name also fixes the order of checks.
    /// FilterReduce with a seed reports func before predicate, while without a seed it reports
    /// predicate.
    /// </summary>
    [Fact]
    public void The_first_bad_argument_is_named()
    {
        (string Name, Action Call)[] cases =
        [
            ("source", () => L.Map((int[])null!, (Func<int, int>)null!)),
            ("source", () => default(Span<int>).Any()),
            ("predicate", () => Some.MapFilter((Func<int, int>)null!, null!)),
            ("second", () => Some.ZipF<int, int, int>(null!, null!)),
            ("func", () => Some.FilterReduce(null!, 0, null!)),
            ("predicate", () => Some.FilterReduce((Func<int, bool>)null!, null!)),
            ("selector", () => None.Max((Func<int, string>)null!)),
            ("keySelector", () => Some.OrderBy((Func<int, int>)null!)),
            ("equalityComparer", () => Some.Distinct(x => x, null!)),
            ("chunkSize", () => Some.Chunk(0)),
            ("count", () => L.RangeArray(int.MaxValue, 2)),
        ];

        Assert.All(cases, test => Assert.Equal(test.Name, Assert.ThrowsAny<ArgumentException>(test.Call).ParamName));
        // An empty array's span is valid input, unlike the default span above, which counts as a
        // null source.
        Assert.Empty(None.AsSpan().Filter(_ => true));
        Assert.Equal([int.MaxValue], L.RangeArray(int.MaxValue, 1));
    }

    /// <summary>
    /// Average and Max get a null function on an empty array and must still report emptiness,
    /// because Assert.Throws accepts no derived or other exception type.
    /// </summary>
    [Fact]
    public void Too_few_or_too_many_elements_are_reported_in_words()
    {
        const string Empty = "Source sequence doesn't contain any elements.";
        (string Message, Action Call)[] cases =
        [
            (Empty, () => None.First()),
            (Empty, () => None.Single()),
            (Empty, () => None.Reduce((a, _) => a)),
            (Empty, () => None.Average((Func<int, int>)null!)),
            (Empty, () => None.Max((Func<int, int>)null!)),
            ("Sequence contains no matching element", () => None.Last(_ => true)),
            ("Sequence contains no matching element", () => Some.Single(x => x > 3)),
            ("Source sequence contains more than one element.", () => Some.SingleOrDefault()),
            ("Sequence contains more than one matching element", () => Some.SingleOrDefault(x => x != 2)),
        ];

        Assert.All(cases, test => Assert.Equal(test.Message, Assert.Throws<InvalidOperationException>(test.Call).Message));
    }

    [Fact]
    public void Callbacks_see_only_the_elements_an_operation_needs()
    {
        Assert.Equal([1, 2], Visited(see => Some.First(x => see(x) == 2)));
        Assert.Equal([3, 2], Visited(see => Some.Last(x => see(x) == 2)));
        Assert.Equal([1, 2], Visited(see => Some.SkipWhile(x => see(x) < 2)));
        Assert.Equal([2], Visited(see => Some.FilterSum(x => x == 2, see)));
        // The key of 2 becomes NaN, which already settles a minimum, so 3 is never asked about.
        Assert.Equal([1, 2], Visited(see => Some.Min(x => see(x) == 2 ? double.NaN : x)));
        // The first element's key is requested three times here, so a selector with side effects
        // would notice.
        Assert.Equal([1, 1, 1, 2, 3], Visited(see => Some.Max(x => (double)see(x))));
        Assert.Equal([1, 2, 3], Visited(see => Some.OrderByDescending(see)));
        // Visited does not enumerate the result, so an empty log shows that Distinct defers its
        // work.
        Assert.Empty(Visited(see => Some.Distinct(see)));
    }

    /// <summary>
    /// The sorts in .NET wrap a comparer's exception in InvalidOperationException; here the caller
    /// must get the very same object back.
    /// </summary>
    [Fact]
    public void A_callback_exception_passes_through_a_sort_unchanged()
    {
        var fault = new FormatException();
        Assert.Same(fault, Record.Exception(() => Some.ToList().OrderBy(int (_) => throw fault)));
        Assert.Same(fault, Record.Exception(() => Some.OrderBy(x => x, Comparer<int>.Create((_, _) => throw fault))));
    }

    [Fact]
    public void A_list_is_followed_as_a_callback_changes_its_count()
    {
        List<int> growing = [1, 2];
        List<int> shrinking = [1, 2, 3, 4];

        // Mapping 1 appends 11 and mapping 2 appends 12, and both are then mapped too. A foreach
        // over the list would throw at the first change.
        Assert.Equal([1, 2, 11, 12], growing.Map(x => Then(x, () => growing.AddRange(x < 10 ? [x + 10] : []))));
        Assert.Equal([1, 2], shrinking.Map(x => Then(x, () => shrinking.RemoveAt(shrinking.Count - 1))));
    }

    [Fact]
    public void Only_the_origin_forms_touch_the_source()
    {
        int[] array = [0, 1, 2, 3, 4];
        Assert.NotSame(array, array.Take(9));
        Assert.NotSame(None, None.Filter(_ => true));

        // The slice is a view with its own indexes: 1, 2, 3 become 10, 21, 32 in the array, and
        // the next line swaps the last two cells.
        array.Slice(1, 3).MapOrigin((x, i) => (x * 10) + i);
        array.Slice(3, 2).ReverseOrigin();
        Assert.Equal([0, 10, 21, 4, 32], array);
    }

    private static int Then(int result, Action sideEffect)
    {
        sideEffect();
        return result;
    }

    private static List<int> Visited(Func<Func<int, int>, object> operation)
    {
        List<int> seen = [];
        operation(x => Then(x, () => seen.Add(x)));
        return seen;
    }
}
