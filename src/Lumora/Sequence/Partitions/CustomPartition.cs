using System.Collections.Concurrent;

namespace Lumora.Sequence;

/// <summary>Divides work into half-open index ranges for parallel loops.</summary>
public static class CustomPartition
{
    private const int RangesPerProcessor = 3;

    /// <summary>Divides the positions 0 to <paramref name="len"/> - 1.</summary>
    public static OrderablePartitioner<Tuple<int, int>> MakePartition(int len, int? batchSize = null) =>
        len == 0 ? new EmptyOrderablePartitioner<Tuple<int, int>>() : Divide(len, batchSize, RangesPerProcessor);

    /// <summary>Divides the numbers of the whole chunks that fit in <paramref name="len"/>.</summary>
    public static OrderablePartitioner<Tuple<int, int>> MakeSimdPartition(int len, int chunkSize, int? batchSize = null) =>
        len == 0 ? new EmptyOrderablePartitioner<Tuple<int, int>>() : Divide(len / chunkSize, batchSize, rangesPerProcessor: 1);

    private static OrderablePartitioner<Tuple<int, int>> Divide(int count, int? batchSize, int rangesPerProcessor) =>
        Partitioner.Create(0, count, batchSize ?? int.Max(1, count / (rangesPerProcessor * Environment.ProcessorCount)));
}
