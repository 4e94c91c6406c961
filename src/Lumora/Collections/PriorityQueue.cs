namespace Lumora.ExLib;

/// <summary>A queue that serves the lowest priority first, first in first out among equals.</summary>
public sealed class PriorityQueue<T> : PriorityCollection<T>
{
    public void Enqueue(T item, int priority) => Insert(item, priority);

    public T Peek() => (First ?? throw new InvalidOperationException("Peek can not be called when the queue is empty.")).Value.Item;

    public T Dequeue()
    {
        var first = First ?? throw new InvalidOperationException("Dequeue can not be called when the queue is empty.");
        Unlink(first);
        return first.Value.Item;
    }
}
