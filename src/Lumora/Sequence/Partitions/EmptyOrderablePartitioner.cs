/*
 * Takes the place of a range partitioner when the length is zero, because Partitioner.Create
 * rejects an empty range.
 */
using System.Collections.Concurrent;

namespace Lumora.Sequence;

/// <summary>A partitioner with nothing to hand out.</summary>
public class EmptyOrderablePartitioner<T>()
    : OrderablePartitioner<T>(keysOrderedInEachPartition: true, keysOrderedAcrossPartitions: true, keysNormalized: true)
{
    /// <summary>
    /// Parallel.ForEach throws for a partitioner that answers false here.
    /// </summary>
    public override bool SupportsDynamicPartitions => true;

    public override IList<IEnumerator<KeyValuePair<long, T>>> GetOrderablePartitions(int partitionCount) => [];

    public override IEnumerable<KeyValuePair<long, T>> GetOrderableDynamicPartitions() => new List<KeyValuePair<long, T>>();
}
