/*
 * Compares array, list and span versions of the sequence operations with System.Linq, then pins
 * results by hand where number types, NaN or overflow decide the answer. The property tests draw
 * arrays through CsCheck, build a list with the same content and pass the LINQ result with the
 * others to AllEqual or Assert.Equal. IsEven and Mix are the shared predicate and fold, so both
 * sides of a comparison run the same callback.
 */
using CsCheck;
using Lumora.Sequence;

namespace Lumora.Tests;

/// <summary>Results are checked against LINQ on random input, wherever the two libraries mean the same.</summary>
public class SequenceResultTests
{
    /// <summary>
    /// Lengths start at 0, so the empty array is covered, and the narrow value range makes
    /// duplicates common.
    /// </summary>
    private static readonly Gen<int[]> Numbers = Gen.Int[-50, 50].Array[0, 70];

    [Fact]
    public void Filters_and_projections_agree_with_linq() => Numbers.Sample(array =>
    {
        List<int> list = [.. array];
        // Typed as IEnumerable, the calls below bind to LINQ instead of the array extensions under
        // test.
        var linq = array.AsEnumerable();

        AllEqual(linq.Where(IsEven), array.Filter(IsEven), array.AsSpan().Filter(IsEven), list.Filter(IsEven));
        AllEqual(linq.Where((x, i) => x > i), array.Filter((x, i) => x > i), list.Filter((x, i) => x > i));
        AllEqual(linq.Select((x, i) => $"{x}@{i}"), array.Map((x, i) => $"{x}@{i}"), list.Map((x, i) => $"{x}@{i}"));
        // The second index counts kept elements only: 1, 4, 6 gives 4 + 0 and 6 + 1.
        AllEqual(linq.Where(IsEven).Select((x, i) => x + i), list.FilterMap((x, _) => IsEven(x), (x, i) => x + i));
        AllEqual(linq.Select(x => x + 1).Where((x, i) => x > i), array.MapFilter((x, _) => x + 1, (x, i) => x > i));
        // The mask yields 0 to 7 copies, for negative numbers too (-1 & 7 is 7), so empty inner
        // sequences occur.
        AllEqual(
            linq.SelectMany(x => Enumerable.Repeat(x, x & 7)),
            array.SelectMany(x => L.RepeatArray(x, x & 7)),
            list.SelectMany(x => L.RepeatList(x, x & 7)));
        AllEqual(linq.Zip(Enumerable.Range(-3, 9), Mix), array.ZipF(L.RangeArray(-3, 9), Mix), list.ZipF(L.RangeList(-3, 9), Mix));
    });

    /// <summary>
    /// The count runs from below zero to past the longest array, while adding 3 keeps the chunk
    /// size between 1 and 75.
    /// </summary>
    [Fact]
    public void Runs_chunks_and_orders_agree_with_linq() => Gen.Select(Numbers, Gen.Int[-2, 72]).Sample((array, count) =>
    {
        List<int> list = [.. array];
        var linq = array.AsEnumerable();
        var size = count + 3;

        AllEqual(linq.Take(count), array.Take(count), list.Take(count));
        AllEqual(linq.Skip(count), array.AsSpan().Skip(count), list.Skip(count));
        AllEqual(linq.TakeWhile((x, i) => x + i < count), list.TakeWhile((x, i) => x + i < count));
        AllEqual(linq.SkipWhile(x => x < count), array.SkipWhile(x => x < count));
        // The explicit type argument lets chunks held in different collection types be compared as
        // plain sequences.
        AllEqual<IEnumerable<int>>(linq.Chunk(size), array.Chunk(size), list.Chunk(size), list.ChunkToArray(size));
        // Called statically because list.Reverse() would pick the instance method, which reverses
        // in place and returns nothing.
        AllEqual(linq.Reverse(), L.Reverse(array), L.Reverse(list));
        AllEqual(linq.OrderBy(x => -x), array.OrderBy(x => -x), list.OrderBy(x => -x));
        AllEqual(linq.OrderByDescending(x => -x), array.OrderByDescending(x => -x), list.OrderByDescending(x => -x));
        AllEqual(linq.DistinctBy(x => x % 7), array.Distinct(x => x % 7));
        // The list was copied from the array at the start, so an operation that altered just one
        // of them would show here.
        AllEqual(list, array, array.Chunk(size).Flatten(), list.Chunk(size).Flatten());
    });

    [Fact]
    public void Searches_and_folds_agree_with_linq() => Numbers.Sample(array =>
    {
        List<int> list = [.. array];
        var linq = array.AsEnumerable();

        Assert.Equal(linq.FirstOrDefault(IsEven), array.FirstOrDefault(IsEven));
        Assert.Equal(linq.LastOrDefault(IsEven), list.LastOrDefault(IsEven));
        Assert.Equal(linq.LastOrDefault(), array.LastOrDefault());
        Assert.Equal((linq.Any(IsEven), linq.All(IsEven), linq.Count(IsEven)), (list.Any(IsEven), list.AllF(IsEven), list.Count(IsEven)));
        Assert.Equal(linq.Contains(7), array.Contains(7));
        Assert.Equal(linq.SequenceEqual(linq.Reverse()), array.SequenceEqual(L.Reverse(list)));
        Assert.Equal(-linq.Aggregate(5, Mix), list.Reduce(5, Mix, x => -x));
        // With no even number, DefaultIfEmpty supplies a single 0, so the seedless FilterReduce
        // has to return 0 instead of throwing.
        Assert.Equal(linq.Where(IsEven).DefaultIfEmpty().Aggregate(Mix), array.FilterReduce(IsEven, Mix));
        Assert.Equal(linq.Where(IsEven).Aggregate(5, Mix), array.FilterReduce(IsEven, 5, Mix));
        Assert.Equal(linq.Where(IsEven).Sum(x => x / 4m), list.FilterSum(IsEven, x => x / 4m));
        // LINQ throws for these on an empty sequence, so there would be nothing to compare with.
        if (array.Length > 0)
        {
            Assert.Equal(linq.Aggregate(Mix), array.Reduce(Mix));
            Assert.Equal((linq.Min(), linq.Max(), linq.Average()), (array.Min(), list.Max(), array.Average()));
            Assert.Equal((linq.Min(x => x * 2L), linq.Max(x => x / 4m)), (list.Min(x => x * 2L), array.Max(x => x / 4m)));

            // Wide values put the extreme in every lane and in the overlap of the last vector.
            long[] wide = [.. linq.Select(x => (long)x << 40)];
            // The shift leaves the low 32 bits zero, so a comparison that looked at those bits
            // alone would find all values equal.
            Assert.Equal((wide.AsEnumerable().Min(), wide.AsEnumerable().Max()), (wide.Min(), L.Max(wide.AsSpan())));
        }
    });

    /// <summary>
    /// The value range leans upward, so running totals drift towards the int limit. At 10 bits even
    /// 5000 elements stay far below it, while at 30 bits a handful can pass it.
    /// </summary>
    [Fact]
    public void A_vector_sum_overflows_exactly_when_adding_in_order_would() =>
        Gen.Int[10, 30].SelectMany(bits => Gen.Int[-(1 << bits), (1 << bits) + (1 << (bits - 1))].Array[0, 5000]).Sample(array =>
        {
            var partial = 0L;
            var overflows = false;
            foreach (var value in array)
            {
                partial += value;
                // The flag stays set once a running total leaves the int range, even if later
                // values bring it back.
                overflows |= partial is < int.MinValue or > int.MaxValue;
            }

            Assert.Equal(partial, array.Map(x => (long)x).Sum());
            if (overflows)
            {
                Assert.Throws<OverflowException>(() => array.Sum());
            }
            else
            {
                Assert.Equal(partial, array.Sum());
            }
        });

    [Fact]
    public void Accumulators_are_as_wide_as_their_results_need()
    {
        // The total fits in an int, but the running total passes int.MaxValue at the second
        // element. Adding the 64 elements in separate lanes must not hide that.
        Assert.Throws<OverflowException>(() => L.Sum((int[])[int.MaxValue, 1, -1, .. new int[61]]));
        Assert.Equal(1073741824.0, L.Average(new[] { int.MaxValue, 1 }));
        // A float accumulator would stay at 16777216, since adding 1 there rounds back down; a
        // wider one reaches 16777218.
        Assert.Equal(16777218f, L.Sum(new[] { 16777216f, 1, 1 }));
        Assert.Equal(1.5m, L.Average(new[] { 1m, 2m }));
    }

    [Fact]
    public void Max_skips_NaN_and_Min_stops_at_it_and_both_keep_the_earliest_of_equals()
    {
        Assert.Equal(5, L.Max(new[] { double.NaN, 2, double.NaN, 5 }));
        Assert.Equal(double.NaN, L.Max(new[] { double.NaN, double.NaN }));
        Assert.Equal(float.NaN, L.Min(new[] { 1, float.NaN, 0 }));
        // Both zeros compare equal, so the sign tells which one was kept, as the scale does for
        // 1.0m and 1.00m below.
        Assert.True(double.IsNegative(L.Max(new[] { -0.0, 0.0 })));
        Assert.False(double.IsNegative(L.Min(new[] { 0.0, -0.0 })));
        Assert.Equal(1, L.Max(new[] { 1.0m, 1.00m }).Scale);
    }

    [Fact]
    public void Nulls_take_no_part_in_an_extreme()
    {
        int?[] values = [null, 2, null, 1];
        Assert.Equal((1, 2), (values.Min(), values.Max()));
        // With nothing but nulls the answer is null, not the exception an empty int array gives.
        Assert.Null(values.Min(_ => (string?)null));
    }

    [Fact]
    public void Operators_follow_the_type_and_refuse_unknown_ones()
    {
        // 300 wraps round to 300 - 256 = 44.
        Assert.Equal(44, GenericOperators.Add<byte>(200, 100));
        // Read as signed, ulong.MaxValue would be -1 and the comparison would fail.
        Assert.True(GenericOperators.GreaterThan(ulong.MaxValue, 1ul));
        Assert.False(GenericOperators.Equals<double>(double.NaN, double.NaN));
        Assert.Equal((3.5, 0.25f), (GenericOperators.Divide(7, 2), GenericOperators.DivideFloat(1.0, 4)));
        Assert.Equal("Nope", Assert.Throws<NotSupportedException>(() => GenericOperators.Add(1m, 2m)).Message);
        Assert.Throws<NotSupportedException>(() => GenericOperators.Add<int?>(1, 2));
    }

    [Fact]
    public void Partitions_cover_their_range_even_with_fewer_chunks_than_processors()
    {
        // Ranges exclude their end, and the last one is cut short: 10 elements by 4 give sizes 4,
        // 4 and 2.
        Assert.Equal([new(0, 4), new(4, 8), new(8, 10)], CustomPartition.MakePartition(10, 4).GetDynamicPartitions());
        Assert.Equal([new(0, 1)], CustomPartition.MakeSimdPartition(15, 10).GetDynamicPartitions());
        Assert.Empty(CustomPartition.MakePartition(0).GetDynamicPartitions());
    }

    private static bool IsEven(int x) => x % 2 == 0;

    /// <summary>
    /// Depends on the order of its arguments, Mix(1, 2) being 33 and Mix(2, 1) being 63, so a fold
    /// in the wrong order is caught.
    /// </summary>
    private static int Mix(int a, int b) => (a * 31) + b;

    private static void AllEqual<T>(IEnumerable<T> expected, params IEnumerable<T>[] results) =>
        Assert.All(results, result => Assert.Equal(expected, result));
}
