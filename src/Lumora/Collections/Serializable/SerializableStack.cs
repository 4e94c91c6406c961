/*
 * Wraps a run-time stack that is stored as a plain list with the bottom at index 0. OnAfterLoad
 * pushes the list onto a new stack and clears the list, and OnBeforeSave writes it back bottom
 * first. Reading members of the stack go the other way, top first.
 */
using System.Collections;

namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>The common base of authored stacks, whatever they hold.</summary>
public abstract class SerializableStackBase : SerializableCollectionBase;

/// <summary>A stack that content fills from a list, top last. A copy holds what the original holds at that moment.</summary>
public abstract class SerializableStack<T> : SerializableStackBase, IReadOnlyCollection<T>, ICollection, IReadsContent
{
    protected Stack<T> stack;

    [Authored] private List<T>? values;

    protected SerializableStack() => stack = new();

    /// <summary>
    /// Pushes in enumeration order, so the last item of the collection ends on top.
    /// </summary>
    protected SerializableStack(IEnumerable<T> collection) => stack = new(collection);

    protected SerializableStack(int capacity) => stack = new(capacity);

    public int Count => stack.Count;

    public bool IsSynchronized => false;

    public object SyncRoot => ((ICollection)stack).SyncRoot;

    void IReadsContent.Read(ContentValue value) => SetValues(value.As<List<T>>());

    public override void OnAfterLoad()
    {
        if (GetValues() is { } stored)
        {
            // The list [1, 2, 3] leaves 3 on top, so Pop returns 3 first.
            stack = new(stored);
            // Clearing the list keeps a second call from undoing pushes and pops made since the
            // first.
            SetValues(null);
        }
    }

    /// <summary>
    /// A stack enumerates top first, as 3, 2, 1, and the constructor pushes in the order given.
    /// Reversing stores [1, 2, 3]; without it each save and load would turn the stack upside down.
    /// </summary>
    public override void OnBeforeSave() => SetValues([.. Enumerable.Reverse(stack)]);

    public void Push(T item) => stack.Push(item);

    public T Pop() => stack.Pop();

    public T Peek() => stack.Peek();

    /// <summary>
    /// Gives the top at index 0, the opposite of the stored list's order.
    /// </summary>
    public T[] ToArray() => stack.ToArray();

    public void TrimExcess() => stack.TrimExcess();

    public bool Contains(T item) => stack.Contains(item);

    public void Clear() => stack.Clear();

    public void CopyTo(T[] array, int index) => stack.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)stack).CopyTo(array, index);

    public Stack<T>.Enumerator GetEnumerator() => stack.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual List<T>? GetValues() => values;

    protected virtual void SetValues(List<T>? newValues) => values = newValues;
}
