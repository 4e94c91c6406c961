using System.Collections;

namespace Lumora;

/// <summary>A linked list that reuses its nodes, so that it stops allocating once warm. Never keep a node after removing it.</summary>
public sealed class MagicLinkedList<T> : ICollection<T>, IReadOnlyCollection<T>, ICollection
{
    private readonly LinkedList<T> list = new();
    private readonly Queue<LinkedListNode<T>> cacheNodes = new();

    public int Count => list.Count;

    public LinkedListNode<T>? First => list.First;

    public LinkedListNode<T>? Last => list.Last;

    public int CacheNodeCount => cacheNodes.Count;

    public bool IsReadOnly => false;

    public bool IsSynchronized => false;

    public object SyncRoot => ((ICollection)list).SyncRoot;

    public void Add(T item) => AddLast(item);

    public LinkedListNode<T> AddFirst(T value)
    {
        var added = AcquireNode(value);
        list.AddFirst(added);
        return added;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var added = AcquireNode(value);
        list.AddLast(added);
        return added;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        list.AddBefore(node, added);
        return added;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        list.AddAfter(node, added);
        return added;
    }

    public void AddFirst(LinkedListNode<T> node) => list.AddFirst(node);

    public void AddLast(LinkedListNode<T> node) => list.AddLast(node);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => list.AddBefore(node, newNode);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => list.AddAfter(node, newNode);

    public bool Remove(T item)
    {
        if (list.Find(item) is not { } node)
        {
            return false;
        }

        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        list.Remove(node);
        ReleaseNode(node);
    }

    public void RemoveFirst() => Remove(list.First ?? throw new InvalidOperationException("First is invalid."));

    public void RemoveLast() => Remove(list.Last ?? throw new InvalidOperationException("Last is invalid."));

    public void Clear()
    {
        for (var node = list.First; node is not null; node = node.Next)
        {
            ReleaseNode(node);
        }

        list.Clear();
    }

    public void ClearCacheNodes() => cacheNodes.Clear();

    public bool Contains(T item) => list.Contains(item);

    public LinkedListNode<T>? Find(T value) => list.Find(value);

    public LinkedListNode<T>? FindLast(T value) => list.FindLast(value);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public void CopyTo(Array array, int index) => ((ICollection)list).CopyTo(array, index);

    public Enumerator GetEnumerator() => new(list);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LinkedListNode<T> AcquireNode(T value)
    {
        var node = cacheNodes.TryDequeue(out var cached) ? cached : new LinkedListNode<T>(value);
        node.Value = value;
        return node;
    }

    private void ReleaseNode(LinkedListNode<T> node)
    {
        node.Value = default!;
        cacheNodes.Enqueue(node);
    }

    /// <summary>Walks the list from first to last without allocating; its <see cref="Current"/> never fails.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly LinkedList<T> list;
        private LinkedList<T>.Enumerator cursor;

        internal Enumerator(LinkedList<T> list) => (this.list, cursor) = (list, list.GetEnumerator());

        public T Current => cursor.Current;

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            try
            {
                return cursor.MoveNext();
            }
            catch (InvalidOperationException modified)
            {
                throw new InvalidOperationException("Collection was modified; enumeration operation may not execute.", modified);
            }
        }

        public void Reset()
        {
            // The step is taken only to fail if the list has changed.
            MoveNext();
            cursor = list.GetEnumerator();
        }

        public readonly void Dispose()
        {
        }
    }
}
