/*
 * Wraps a run-time queue that is stored as a plain list with the front at index 0. Content goes
 * into the list, OnAfterLoad builds a new queue from it and clears it, and OnBeforeSave writes the
 * waiting items back. A null list therefore means that there is nothing to load.
 */
using System.Collections;

namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>The common base of authored queues, whatever they hold.</summary>
public abstract class SerializableQueueBase : SerializableCollectionBase;

/// <summary>A queue that content fills from a list, front first. A copy holds what the original holds at that moment.</summary>
public abstract class SerializableQueue<T> : SerializableQueueBase, IReadOnlyCollection<T>, ICollection, IReadsContent
{
    protected Queue<T> queue;

    [Authored] private List<T>? values;

    protected SerializableQueue() => queue = new();

    protected SerializableQueue(IEnumerable<T> collection) => queue = new(collection);

    protected SerializableQueue(int capacity) => queue = new(capacity);

    public int Count => queue.Count;

    public bool IsSynchronized => false;

    public object SyncRoot => ((ICollection)queue).SyncRoot;

    void IReadsContent.Read(ContentValue value) => SetValues(value.As<List<T>>());

    public override void OnAfterLoad()
    {
        // Items are enqueued in list order, so [1, 2, 3] gives 1 to the first Dequeue. Null keeps
        // the current queue, while an empty list empties it.
        if (GetValues() is { } stored)
        {
            queue = new(stored);
            // Marks the list as used, so that calling this again does not bring back items already
            // dequeued.
            SetValues(null);
        }
    }

    /// <summary>
    /// Enumerating goes from front to back and removes nothing, so the order survives a save and a
    /// load.
    /// </summary>
    public override void OnBeforeSave() => SetValues([.. queue]);

    public void Enqueue(T item) => queue.Enqueue(item);

    /// <summary>
    /// Throws on an empty queue, and so does Peek.
    /// </summary>
    public T Dequeue() => queue.Dequeue();

    public T Peek() => queue.Peek();

    public T[] ToArray() => queue.ToArray();

    public void TrimExcess() => queue.TrimExcess();

    public bool Contains(T item) => queue.Contains(item);

    public void Clear() => queue.Clear();

    public void CopyTo(T[] array, int index) => queue.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)queue).CopyTo(array, index);

    public Queue<T>.Enumerator GetEnumerator() => queue.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual List<T>? GetValues() => values;

    protected virtual void SetValues(List<T>? newValues) => values = newValues;
}
