namespace Lumora.Sequence;

/// <summary>An in-place sort that lets a comparer's exception through; the standard sorts wrap it in one of their own.</summary>
internal readonly ref struct HeapSort<TKey, TItem>(Span<TKey> keys, Span<TItem> items, IComparer<TKey> comparer)
{
    private readonly Span<TKey> keys = keys;
    private readonly Span<TItem> items = items;

    /// <summary>Orders the keys, and moves each item (if there are any) with its key.</summary>
    public void Run()
    {
        for (var parent = (keys.Length / 2) - 1; parent >= 0; parent--)
        {
            SiftDown(parent, keys.Length);
        }

        for (var end = keys.Length - 1; end > 0; end--)
        {
            Swap(0, end);
            SiftDown(0, end);
        }
    }

    private void SiftDown(int parent, int end)
    {
        while (parent < end / 2)
        {
            var child = (2 * parent) + 1;
            if (child + 1 < end && comparer.Compare(keys[child], keys[child + 1]) < 0)
            {
                child++;
            }

            if (comparer.Compare(keys[parent], keys[child]) >= 0)
            {
                return;
            }

            Swap(parent, child);
            parent = child;
        }
    }

    private void Swap(int a, int b)
    {
        (keys[a], keys[b]) = (keys[b], keys[a]);
        if (!items.IsEmpty)
        {
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
