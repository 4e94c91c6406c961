namespace Lumora.ComputationalGeometry;

/// <summary>A fixed-capacity binary heap with the greatest item first, whose items can be re-sorted after their keys change.</summary>
public sealed class Heap<T>(int maxHeapSize) where T : IHeapItem<T>
{
    private readonly T[] items = new T[maxHeapSize];
    private int currentItemCount;

    public int Count => currentItemCount;

    public void Add(T item)
    {
        item.HeapIndex = currentItemCount;
        items[currentItemCount] = item;
        SortUp(item);
        currentItemCount++;
    }

    public T RemoveFirst()
    {
        var first = items[0];
        var last = items[currentItemCount - 1];
        currentItemCount--;
        items[0] = last;
        last.HeapIndex = 0;
        SortDown(last);
        return first;
    }

    public bool Contains(T item) => EqualityComparer<T>.Default.Equals(items[item.HeapIndex], item);

    public void UpdateItem(T item)
    {
        SortUp(item);
        SortDown(item);
    }

    /// <summary>Moves an item towards the root while it compares greater than its parent.</summary>
    public void SortUp(T item)
    {
        while (items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    /// <summary>Moves an item towards the leaves while it compares less than its greater child.</summary>
    public void SortDown(T item)
    {
        while (item.HeapIndex * 2 + 1 is var left && left < currentItemCount)
        {
            var right = left + 1;
            var child = items[right < currentItemCount && items[left].CompareTo(items[right]) < 0 ? right : left];
            if (item.CompareTo(child) >= 0)
            {
                return;
            }

            Swap(item, child);
        }
    }

    /// <summary>Exchanges two held items' slots.</summary>
    public void Swap(T a, T b)
    {
        (items[a.HeapIndex], items[b.HeapIndex]) = (b, a);
        (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
    }
}
