using System.Runtime.InteropServices;

namespace Lumora.Sequence;

/// <summary>Makes result containers at exactly their size, new even when they are empty.</summary>
internal static class NewContainer
{
    public static T[] Array<T>(ReadOnlySpan<T> elements)
    {
        var result = GC.AllocateUninitializedArray<T>(elements.Length);
        elements.CopyTo(result);
        return result;
    }

    public static List<T> List<T>(ReadOnlySpan<T> elements)
    {
        var result = new List<T>(elements.Length);
        result.AddRange(elements);
        return result;
    }

    /// <summary>A list for the caller to fill through its span.</summary>
    public static List<T> ListOfLength<T>(int count)
    {
        var result = new List<T>(count);
        CollectionsMarshal.SetCount(result, count);
        return result;
    }
}
