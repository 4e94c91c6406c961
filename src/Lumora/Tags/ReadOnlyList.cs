using System.Collections.ObjectModel;

namespace Lumora.ExTag;

/// <summary>A live, read-only view of a list.</summary>
public sealed class ReadOnlyList<T>(IList<T> referenceList) : ReadOnlyCollection<T>(referenceList)
{
    public bool IsReadOnly => true;
}
