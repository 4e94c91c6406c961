using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Lumora;

// Shuffles, random picks and swaps.
public static partial class C
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };

    // Arrays and lists have overloads of their own, or calls would bind to the standard library's Shuffle, which changes nothing.

    /// <summary>Shuffles in place so that every element moves: the result is one cycle through all positions.</summary>
    public static void Shuffle<T>(this T[] source) => Cycle(source.AsSpan());

    /// <inheritdoc cref="Shuffle{T}(T[])"/>
    public static void Shuffle<T>(this List<T> source) => Cycle(CollectionsMarshal.AsSpan(source));

    /// <summary>A new dictionary with the same pairs in a shuffled order.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this IDictionary<TKey, TValue> source)
        where TKey : notnull
    {
        var pairs = source.ToArray();
        pairs.Shuffle();
        return new Dictionary<TKey, TValue>(pairs);
    }

    public static Dictionary<TKey, TValue> MakeDictionary<TKey, TValue>(this IList<TKey> keys, IList<TValue> values)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(keys);
        ArgumentNullException.ThrowIfNull(values);
        return keys.Count == values.Count
            ? keys.Zip(values).ToDictionary()
            : throw new ArgumentException("Size keys and size values diffirent!");
    }

    /// <summary>Any element, or the default when there is none.</summary>
    public static T? PickRandom<T>(this IReadOnlyList<T> collection) => collection.PickRandomWithIndex().Element;

    /// <summary>Any element and its index, or the default and -1 when there is none.</summary>
    public static (T? Element, int Index) PickRandomWithIndex<T>(this IReadOnlyList<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        if (collection.Count == 0)
        {
            return (default, -1);
        }

        var index = Rng.Range(0, collection.Count);
        return (collection[index], index);
    }

    /// <summary>Removes and returns any element, or returns the default when there is none.</summary>
    public static T? PopRandom<T>(this List<T> collection) => collection.PopRandomWithIndex().Element;

    /// <summary>Removes any element and returns it with the index it had, or returns the default and 0 when there is none.</summary>
    public static (T? Element, int Index) PopRandomWithIndex<T>(this List<T> collection)
    {
        var picked = collection.PickRandomWithIndex();
        if (picked.Index < 0)
        {
            return default;
        }

        collection.RemoveAt(picked.Index);
        return picked;
    }

    /// <summary>Exchanges two elements; an index out of range makes it do nothing.</summary>
    public static void Swap<T>(this IList<T> source, int oldIndex, int newIndex)
    {
        if (oldIndex != newIndex && (uint)oldIndex < source.Count && (uint)newIndex < source.Count)
        {
            (source[oldIndex], source[newIndex]) = (source[newIndex], source[oldIndex]);
        }
    }

    private static void Cycle<T>(Span<T> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
