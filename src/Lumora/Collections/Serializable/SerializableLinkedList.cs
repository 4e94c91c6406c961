/*
 * Wraps a run-time linked list whose stored form is a plain list in the same order. Reading
 * content sets the stored list, OnAfterLoad turns it into a new linked list and then clears it,
 * and OnBeforeSave fills it again. A stored list that is not null thus means that there is
 * something to load. Other members pass straight to the current linked list, whose own rules on
 * nodes and empty lists apply.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>The common base of authored linked lists, whatever they hold.</summary>
public abstract class SerializableLinkedListBase : SerializableCollectionBase;

/// <summary>A linked list that content fills from a list, in order. A copy holds what the original holds at that moment.</summary>
public abstract class SerializableLinkedList<T>
    : SerializableLinkedListBase, IReadOnlyCollection<T>, ICollection, IReadsContent, ISerializable, IDeserializationCallback
{
    /// <summary>
    /// OnAfterLoad replaces this object, so nodes obtained earlier belong to the former list and
    /// can't be used with the new one.
    /// </summary>
    protected LinkedList<T> linkedList;

    [Authored] private List<T>? values;

    protected SerializableLinkedList() => linkedList = new();

    protected SerializableLinkedList(IEnumerable<T> collection) => linkedList = new(collection);

    public int Count => linkedList.Count;

    public bool IsSynchronized => false;

    /// <summary>
    /// Belongs to the inner list, so it is a different object after OnAfterLoad has replaced that
    /// list.
    /// </summary>
    public object SyncRoot => ((ICollection)linkedList).SyncRoot;

    void IReadsContent.Read(ContentValue value) => SetValues(value.As<List<T>>());

    public override void OnAfterLoad()
    {
        // Null means nothing waits to be loaded, and the current items stay. An empty stored list
        // is not null, and does replace them with an empty list.
        if (GetValues() is { } stored)
        {
            linkedList = new(stored);
            // Without this, a second call would rebuild from the same list and lose changes made
            // since the first.
            SetValues(null);
        }
    }

    /// <summary>
    /// The snapshot stays until the next OnAfterLoad, which goes back to it: changes made after a
    /// save are dropped if that call comes with no new content.
    /// </summary>
    public override void OnBeforeSave() => SetValues([.. linkedList]);

    public LinkedListNode<T> AddFirst(T value) => linkedList.AddFirst(value);

    /// <summary>
    /// The node must not belong to any list yet, or LinkedList throws; the same holds for the other
    /// overloads that insert a node.
    /// </summary>
    public void AddFirst(LinkedListNode<T> node) => linkedList.AddFirst(node);

    public LinkedListNode<T> AddLast(T value) => linkedList.AddLast(value);

    public void AddLast(LinkedListNode<T> node) => linkedList.AddLast(node);

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => linkedList.AddBefore(node, value);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => linkedList.AddBefore(node, newNode);

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => linkedList.AddAfter(node, value);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => linkedList.AddAfter(node, newNode);

    /// <summary>
    /// Throws if the node belongs to another list, whereas removing by value takes out the first
    /// match and returns false if there is none.
    /// </summary>
    public void Remove(LinkedListNode<T> node) => linkedList.Remove(node);

    public bool Remove(T value) => linkedList.Remove(value);

    /// <summary>
    /// Throws on an empty list, as RemoveLast does, so check Count first.
    /// </summary>
    public void RemoveFirst() => linkedList.RemoveFirst();

    public void RemoveLast() => linkedList.RemoveLast();

    public LinkedListNode<T>? Find(T value) => linkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => linkedList.FindLast(value);

    public bool Contains(T item) => linkedList.Contains(item);

    public void Clear() => linkedList.Clear();

    public void CopyTo(T[] array, int index) => linkedList.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)linkedList).CopyTo(array, index);

    public LinkedList<T>.Enumerator GetEnumerator() => linkedList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [Obsolete(FormattersAreObsolete, DiagnosticId = "SYSLIB0051")]
    public void GetObjectData(SerializationInfo info, StreamingContext context) => linkedList.GetObjectData(info, context);

    public void OnDeserialization(object? sender) => linkedList.OnDeserialization(sender);

    protected virtual List<T>? GetValues() => values;

    protected virtual void SetValues(List<T>? newValues) => values = newValues;
}
