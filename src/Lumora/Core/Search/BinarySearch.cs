namespace Lumora;

/// <summary>Searches an array that is sorted by a key of its elements. A range includes <c>lo</c> but not <c>hi</c>.</summary>
public static class BinarySearch
{
    public static int FindFirstIntKey<T>(T[] array, int key, Func<T, int> selector) =>
        FindFirst(array, key, selector, static (a, b) => a.CompareTo(b));

    /// <summary>The index of an element with the key, not necessarily the lowest, or -1.</summary>
    public static int FindFirst<T, TKey>(T[] array, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer) =>
        int.Max(Locate(array, 0, array.Length, key, selector, comparer), -1);

    /// <summary>The index of an element with the key; else the index just below or just above its place; -1 for an empty array.</summary>
    public static int FindClosest<T, TKey>(
        T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer, bool selectLower)
    {
        var found = Locate(array, lo, hi, key, selector, comparer);
        return array.Length == 0 ? -1 : found >= 0 ? found : selectLower ? ~found - 1 : ~found;
    }

    /// <summary>The first index with the key, or -1.</summary>
    public static int LowerBound<T, TKey>(T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer)
    {
        var index = Bound(array, lo, hi, key, selector, comparer, afterEqual: false);
        return (uint)index < array.Length && comparer(key, selector(array[index])) == 0 ? index : -1;
    }

    /// <summary>The first index whose key is not less; the array's length if there is none, and -1 if it lies beyond the range.</summary>
    public static int LowerBoundClosest<T, TKey>(
        T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer)
    {
        var index = Bound(array, lo, hi, key, selector, comparer, afterEqual: false);
        return index >= array.Length ? array.Length : comparer(key, selector(array[index])) <= 0 ? index : -1;
    }

    /// <summary>The last index with the key, or -1.</summary>
    public static int UpperBound<T, TKey>(T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer)
    {
        var index = int.Max(Bound(array, lo, hi, key, selector, comparer, afterEqual: true) - 1, 0);
        return index < array.Length && comparer(key, selector(array[index])) == 0 ? index : -1;
    }

    /// <summary>The last index whose key is not greater, or -1 when all are.</summary>
    public static int UpperBoundClosest<T, TKey>(
        T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer)
    {
        var index = int.Max(Bound(array, lo, hi, key, selector, comparer, afterEqual: true) - 1, 0);
        return index >= array.Length ? array.Length : comparer(key, selector(array[index])) < 0 ? -1 : index;
    }

    /// <summary>The index of an element with the key, or the complement of the index at which it would be inserted.</summary>
    private static int Locate<T, TKey>(T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer)
    {
        hi = int.Min(hi, array.Length);
        while (lo < hi)
        {
            var middle = lo + ((hi - 1 - lo) / 2);
            var order = comparer(selector(array[middle]), key);
            if (order == 0)
            {
                return middle;
            }

            (lo, hi) = order < 0 ? (middle + 1, hi) : (lo, middle);
        }

        return ~hi;
    }

    /// <summary>Where the key would be inserted: before or after the elements that equal it.</summary>
    private static int Bound<T, TKey>(
        T[] array, int lo, int hi, TKey key, Func<T, TKey> selector, Func<TKey, TKey, int> comparer, bool afterEqual)
    {
        while (lo < hi)
        {
            var middle = lo + ((hi - lo) / 2);
            var order = comparer(key, selector(array[middle]));
            (lo, hi) = order > 0 || (order == 0 && afterEqual) ? (middle + 1, hi) : (lo, middle);
        }

        return lo;
    }
}
