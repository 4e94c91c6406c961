using System.Collections;

namespace Lumora.ExLib;

/// <summary>Items in ascending priority; among equal priorities, in the order they were added.</summary>
public abstract class PriorityCollection<T> : IReadOnlyCollection<T>, ICollection
{
    private readonly LinkedList<Node> nodes = new();
    private int version;
    private object? syncRoot;

    public int Count => nodes.Count;

    public bool IsSynchronized => false;

    public object SyncRoot => LazyInitializer.EnsureInitialized(ref syncRoot);

    private protected LinkedListNode<Node>? First => nodes.First;

    public void Clear()
    {
        nodes.Clear();
        version++;
    }

    public IEnumerator<T> GetEnumerator()
    {
        var startVersion = version;
        for (var node = nodes.First; node is not null; node = node.Next)
        {
            yield return node.Value.Item;
            if (version != startVersion)
            {
                throw new InvalidOperationException("Collection was modified; enumeration operation may not execute.");
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void CopyTo(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        Require(array.Rank == 1, "array has invalid rank.");
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        Require(array.Length - index >= Count, "array does not have enough space.");
        if (array.GetType() == typeof(T[]))
        {
            CopyTo((T[])array, index);
            return;
        }

        var elementType = array.GetType().GetElementType()!;
        Require(elementType.IsAssignableFrom(typeof(T)) || elementType.IsAssignableTo(typeof(T)), "Type of the array element is invalid.");
        Require(array is object[] objects && TryCopyTo(objects, index), "Type of the array is invalid.");
    }

    private protected void Insert(T item, int priority)
    {
        var later = nodes.First;
        while (later is not null && later.Value.Priority <= priority)
        {
            later = later.Next;
        }

        var node = new Node(item, priority);
        _ = later is null ? nodes.AddLast(node) : nodes.AddBefore(later, node);
        version++;
    }

    private protected void Unlink(LinkedListNode<Node> node)
    {
        nodes.Remove(node);
        version++;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new ArgumentException(otherwise);
        }
    }

    private void CopyTo(T[] array, int index)
    {
        foreach (var node in nodes)
        {
            array[index++] = node.Item;
        }
    }

    private bool TryCopyTo(object?[] array, int index)
    {
        try
        {
            foreach (var node in nodes)
            {
                array[index++] = node.Item;
            }

            return true;
        }
        catch (ArrayTypeMismatchException)
        {
            return false;
        }
    }

    /// <summary>An item with its priority.</summary>
    public readonly record struct Node(T Item, int Priority);
}
