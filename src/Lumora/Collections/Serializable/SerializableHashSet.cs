/*
 * Keeps a run-time hash set and an authored list, and copies between them at load and save.
 * Reading content fills the list, OnAfterLoad rebuilds the set from it, and OnBeforeSave writes
 * the set back, so run-time changes do reach the stored form. In between, members work on the set
 * alone and the list may be out of date. The list is not dropped after loading, so calling
 * OnAfterLoad again returns the set to the last list read or saved.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>The common base of authored sets, whatever they hold.</summary>
public abstract class SerializableHashSetBase : SerializableCollectionBase;

/// <summary>A set that content fills from a list. A copy holds what the original holds at that moment.</summary>
public abstract class SerializableHashSet<T>
    : SerializableHashSetBase, ISet<T>, IReadOnlySet<T>, IReadsContent, ISerializable, IDeserializationCallback
{
    /// <summary>
    /// Readonly, so loading refills this same set and the comparer given at construction stays in
    /// force for loaded items.
    /// </summary>
    protected readonly HashSet<T> hashSet;

    [Authored] private List<T>? keys;

    protected SerializableHashSet() => hashSet = [];

    protected SerializableHashSet(IEqualityComparer<T>? comparer) => hashSet = new(comparer);

    protected SerializableHashSet(IEnumerable<T> collection, IEqualityComparer<T>? comparer = null) => hashSet = new(collection, comparer);

    public int Count => hashSet.Count;

    public IEqualityComparer<T> Comparer => hashSet.Comparer;

    public bool IsReadOnly => false;

    /// <summary>
    /// Only the list changes here; the set keeps its old items until OnAfterLoad.
    /// </summary>
    void IReadsContent.Read(ContentValue value) => SetKeys(value.As<List<T>>());

    public override void OnAfterLoad()
    {
        hashSet.Clear();
        // Duplicates collapse under the set's comparer, so [3, 3, 5] gives 3 and 5. A null list
        // counts as empty and leaves the set empty, whatever it held before.
        hashSet.UnionWith(GetKeys() ?? []);
    }

    /// <summary>
    /// Makes a new list in the set's enumeration order, so duplicates in the authored list are gone
    /// after a save.
    /// </summary>
    public override void OnBeforeSave() => SetKeys([.. hashSet]);

    /// <summary>
    /// The interface wants no result, so whether the item was new is lost here; the public Add
    /// returns false for an item already present.
    /// </summary>
    void ICollection<T>.Add(T item) => Add(item);

    public bool Add(T item) => hashSet.Add(item);

    public bool Remove(T item) => hashSet.Remove(item);

    public int RemoveWhere(Predicate<T> match) => hashSet.RemoveWhere(match);

    public void Clear() => hashSet.Clear();

    public bool Contains(T item) => hashSet.Contains(item);

    public void CopyTo(T[] array) => hashSet.CopyTo(array);

    public void CopyTo(T[] array, int arrayIndex) => hashSet.CopyTo(array, arrayIndex);

    public void CopyTo(T[] array, int arrayIndex, int count) => hashSet.CopyTo(array, arrayIndex, count);

    public void ExceptWith(IEnumerable<T> other) => hashSet.ExceptWith(other);

    public void IntersectWith(IEnumerable<T> other) => hashSet.IntersectWith(other);

    public void UnionWith(IEnumerable<T> other) => hashSet.UnionWith(other);

    /// <summary>
    /// Keeps the items found in just one of the two: {1, 2} with [2, 3] becomes {1, 3}. Repeats in
    /// the other sequence count once.
    /// </summary>
    public void SymmetricExceptWith(IEnumerable<T> other) => hashSet.SymmetricExceptWith(other);

    public bool IsSubsetOf(IEnumerable<T> other) => hashSet.IsSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => hashSet.IsSupersetOf(other);

    public bool IsProperSubsetOf(IEnumerable<T> other) => hashSet.IsProperSubsetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => hashSet.IsProperSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => hashSet.Overlaps(other);

    public bool SetEquals(IEnumerable<T> other) => hashSet.SetEquals(other);

    public void TrimExcess() => hashSet.TrimExcess();

    public HashSet<T>.Enumerator GetEnumerator() => hashSet.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [Obsolete(FormattersAreObsolete, DiagnosticId = "SYSLIB0051")]
    public void GetObjectData(SerializationInfo info, StreamingContext context) => hashSet.GetObjectData(info, context);

    public void OnDeserialization(object? sender) => hashSet.OnDeserialization(sender);

    /// <summary>
    /// Loading and saving reach the list only through this pair, so a subclass that stores it
    /// elsewhere must override both.
    /// </summary>
    protected virtual List<T>? GetKeys() => keys;

    protected virtual void SetKeys(List<T>? newKeys) => keys = newKeys;
}
