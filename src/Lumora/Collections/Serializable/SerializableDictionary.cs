/*
 * Holds a run-time dictionary beside two authored lists, and answers lookups and changes from the
 * dictionary alone. Content is read first, which fills the lists; OnAfterLoad then pairs them by
 * index to build the dictionary, so the dictionary shows nothing of newly read lists until that
 * call. The lists stay in place afterwards, and a second OnAfterLoad therefore puts the authored
 * entries back and drops run-time changes. Lists are reached through virtual accessors, so a
 * subclass can keep them elsewhere.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Lumora.Solvane.Serialization.Collections.Generic;

/// <summary>The common base of authored dictionaries, whatever they hold.</summary>
public abstract class SerializableDictionaryBase : SerializableCollectionBase;

/// <summary>A dictionary that content fills from a map, in the order written. Run-time changes are never stored.</summary>
public abstract class SerializableDictionary<TKey, TValue>
    : SerializableDictionaryBase, IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>, IDictionary, IReadsContent,
        ISerializable, IDeserializationCallback
    where TKey : notnull
{
    // Rebuilt by adding to an emptied dictionary, which then enumerates in the order of the lists.
    protected readonly Dictionary<TKey, TValue> dictionary;

    /// <summary>
    /// Paired with values by position: the key at index i belongs to the value at index i, and both
    /// lists must have the same length to be used.
    /// </summary>
    [Authored] private List<TKey>? keys;
    [Authored] private List<TValue>? values;

    protected SerializableDictionary() => dictionary = [];

    protected SerializableDictionary(IEqualityComparer<TKey>? comparer) => dictionary = new(comparer);

    protected SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null) => dictionary = new(capacity, comparer);

    /// <summary>
    /// Copies the entries into the dictionary but leaves the authored lists null, so with the
    /// default accessors OnAfterLoad returns early and keeps the copied entries.
    /// </summary>
    protected SerializableDictionary(IDictionary<TKey, TValue> source, IEqualityComparer<TKey>? comparer = null) =>
        dictionary = new(source, comparer);

    public int Count => dictionary.Count;

    public Dictionary<TKey, TValue>.KeyCollection Keys => dictionary.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => dictionary.Values;

    public bool IsReadOnly => false;

    public bool IsFixedSize => false;

    public bool IsSynchronized => false;

    public object SyncRoot => Untyped.SyncRoot;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    private IDictionary Untyped => dictionary;

    /// <summary>
    /// Add, Remove, Contains and CopyTo for whole pairs are explicit interface members of
    /// Dictionary, so they can be reached only through this view.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => dictionary[key] = value;
    }

    object? IDictionary.this[object key]
    {
        // A missing key, or one of the wrong type, gives null here, while the typed indexer throws
        // for a missing key.
        get => Untyped[key];
        set => Untyped[key] = value;
    }

    void IReadsContent.Read(ContentValue value)
    {
        // Content may spell out the two lists instead of a map. Both names must be present, hold
        // lists and be the only entries, so an ordinary map of two entries is not mistaken for
        // this form. The names come from nameof, so renaming either field changes what content is
        // recognised.
        if (value.Pairs.Count == 2 && value[nameof(keys)] is { IsList: true } && value[nameof(values)] is { IsList: true })
        {
            value.Fill(this);
            return;
        }

        // The map {1: 10, 2: 20} becomes keys [1, 2] and values [10, 20]. Both lists come from the
        // same sequence of pairs, which keeps their indexes matched.
        SetKeys([.. value.Pairs.Select(pair => pair.Key.As<TKey>())]);
        SetValues([.. value.Pairs.Select(pair => pair.Value.As<TValue>())]);
    }

    public override void OnAfterLoad()
    {
        // With a list missing or the lengths unequal, entries can't be paired, so the dictionary
        // keeps what it had. Two empty lists do pass, and empty it.
        if (GetKeys() is not { } storedKeys || GetValues() is not { } storedValues || storedKeys.Count != storedValues.Count)
        {
            return;
        }

        dictionary.Clear();
        for (var i = 0; i < storedKeys.Count; i++)
        {
            // Assigning instead of adding lets a repeated key through, and the last value wins:
            // keys [1, 2, 1] with values [10, 20, 30] give 1 = 30 and 2 = 20. A null key throws.
            dictionary[storedKeys[i]] = storedValues[i];
        }
    }

    /// <summary>Does nothing: the authored lists stay the only stored form.</summary>
    public override void OnBeforeSave()
    {
    }

    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool Remove(TKey key) => dictionary.Remove(key);

    /// <summary>
    /// Removes the entry only if its value matches as well as its key; otherwise it returns false
    /// and changes nothing.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public void Clear() => dictionary.Clear();

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool ContainsValue(TValue value) => dictionary.ContainsValue(value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Untyped.Add(key, value);

    bool IDictionary.Contains(object key) => Untyped.Contains(key);

    void IDictionary.Remove(object key) => Untyped.Remove(key);

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    [Obsolete(FormattersAreObsolete, DiagnosticId = "SYSLIB0051")]
    public void GetObjectData(SerializationInfo info, StreamingContext context) => dictionary.GetObjectData(info, context);

    public void OnDeserialization(object? sender) => dictionary.OnDeserialization(sender);

    /// <summary>
    /// OnAfterLoad and the index helpers below read the lists through these virtual accessors, so
    /// an override must return the live list for SetKey and SetValue to have a lasting effect.
    /// </summary>
    protected virtual List<TKey>? GetKeys() => keys;

    protected virtual List<TValue>? GetValues() => values;

    protected virtual void SetKeys(List<TKey>? newKeys) => keys = newKeys;

    protected virtual void SetValues(List<TValue>? newValues) => values = newValues;

    /// <summary>
    /// A null list counts as an empty one, so every index is then out of range and throws.
    /// </summary>
    protected TKey GetKey(int index) => (GetKeys() ?? [])[index];

    protected TValue GetValue(int index) => (GetValues() ?? [])[index];

    /// <summary>
    /// Changes the authored list only; the dictionary follows at the next OnAfterLoad. With a null
    /// list this throws instead of creating one.
    /// </summary>
    protected void SetKey(int index, TKey key) => (GetKeys() ?? [])[index] = key;

    protected void SetValue(int index, TValue value) => (GetValues() ?? [])[index] = value;

    protected int GetKeyLength() => GetKeys()?.Count ?? 0;

    protected int GetValueLength() => GetValues()?.Count ?? 0;
}

/// <summary>An authored table from integer to integer.</summary>
public sealed class IntDictionary : SerializableDictionary<int, int>;
