namespace Lumora.ComputationalGeometry;

/// <summary>An item that knows its slot in a <see cref="Heap{T}"/>.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
