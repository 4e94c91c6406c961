/*
 * Pairs two benchmarks in each category, with LINQ's as the baseline, so the time of each L method
 * reads as a ratio to it. MakeNumbers fills the array before timing starts, and both sides of a
 * pair work on equal data because the seed is fixed. Each benchmark returns its result, which
 * keeps the work from being optimized away.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lumora.Sequence;

namespace Benchmarks;

/// <summary>The operations of <see cref="L"/> beside their LINQ counterparts, with the same data and the same delegates.</summary>
[MemoryDiagnoser(displayGenColumns: false)]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class SequenceBenchmarks
{
    /// <summary>
    /// Held in static fields so that creating delegates is not part of what either side is timed
    /// for.
    /// </summary>
    private static readonly Func<int, bool> IsEven = x => x % 2 == 0;
    private static readonly Func<int, bool> IsNegative = x => x < 0;
    /// <summary>
    /// Func and Predicate do not convert to each other, so the same test exists in both types: this
    /// one for First and LINQ's Any, the other for L.Any.
    /// </summary>
    private static readonly Predicate<int> IsNegativePredicate = x => x < 0;
    private static readonly Func<int, int> Double = x => x * 2;
    private static readonly Func<int, int, int> Add = (a, b) => a + b;

    private int[] numbers = [];

    [Params(100, 100_000)]
    public int Length { get; set; }

    [GlobalSetup]
    public void MakeNumbers()
    {
        var random = new Random(1);
        // Values run from 0 to 999, so nothing is negative until the last element is overwritten.
        // Even 100,000 of them add up to less than 100 million, which fits an int in Reduce and
        // Sum.
        numbers = [.. Enumerable.Range(0, Length).Select(_ => random.Next(1000))];

        // The searches find their match at the very end.
        numbers[^1] = -1;
    }

    /// <summary>
    /// Where is lazy, so without ToArray no element would be tested. The final -1 is dropped, as -1
    /// % 2 is -1, not 0.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Filter))]
    public int[] LinqFilter() => Enumerable.Where(numbers, IsEven).ToArray();

    [Benchmark, BenchmarkCategory(nameof(Filter))]
    public int[] Filter() => L.Filter(numbers, IsEven);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Map))]
    public int[] LinqMap() => Enumerable.Select(numbers, Double).ToArray();

    [Benchmark, BenchmarkCategory(nameof(Map))]
    public int[] Map() => L.Map(numbers, Double);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(First))]
    public int LinqFirst() => Enumerable.First(numbers, IsNegative);

    [Benchmark, BenchmarkCategory(nameof(First))]
    public int First() => L.First(numbers, IsNegative);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Any))]
    public bool LinqAny() => Enumerable.Any(numbers, IsNegative);

    [Benchmark, BenchmarkCategory(nameof(Any))]
    public bool Any() => L.Any(numbers, IsNegativePredicate);

    /// <summary>
    /// Without a seed, Aggregate starts from the first element and would throw on an empty array;
    /// Length is at least 100.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Reduce))]
    public int LinqReduce() => Enumerable.Aggregate(numbers, Add);

    [Benchmark, BenchmarkCategory(nameof(Reduce))]
    public int Reduce() => L.Reduce(numbers, Add);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Sum))]
    public int LinqSum() => Enumerable.Sum(numbers);

    [Benchmark, BenchmarkCategory(nameof(Sum))]
    public int Sum() => L.Sum(numbers);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Min))]
    public int LinqMin() => Enumerable.Min(numbers);

    [Benchmark, BenchmarkCategory(nameof(Min))]
    public int Min() => L.Min(numbers);

    [Benchmark(Baseline = true), BenchmarkCategory(nameof(Max))]
    public int LinqMax() => Enumerable.Max(numbers);

    [Benchmark, BenchmarkCategory(nameof(Max))]
    public int Max() => L.Max(numbers);
}
