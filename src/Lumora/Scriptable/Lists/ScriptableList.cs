using System.Collections;

namespace Lumora.Scriptable;

/// <summary>The common base of shared lists, whatever they hold.</summary>
public abstract class ScriptableListBase : ScriptableBase;

/// <summary>A shared run-time list that announces its changes. It starts empty, and scene loads can empty it again.</summary>
public abstract class ScriptableList<T> : ScriptableListBase, IList<T>, IReadOnlyList<T>, IReset, IDrawObjectsInInspector
{
    [Authored] private ResetType resetOn = ResetType.SceneLoaded;

    private readonly List<T> list = [];

    /// <summary>How often each distinct element occurs. The tuple lets an element be null.</summary>
    private readonly Dictionary<ValueTuple<T>, int> occurrences = [];

    protected ScriptableList() => Marks = ObjectMarks.KeepLoaded;

    /// <summary>Raised ahead of the four events for additions and removals, but not by <see cref="Clear"/>.</summary>
    public event Action? OnItemCountChanged;

    public event Action<T>? OnItemAdded;

    public event Action<T>? OnItemRemoved;

    public event Action<IEnumerable<T>>? OnItemsAdded;

    public event Action<IEnumerable<T>>? OnItemsRemoved;

    public event Action? OnCleared;

    public int Count => list.Count;

    public bool IsEmpty => list.Count == 0;

    public bool IsReadOnly => false;

    public override Type GetGenericType => typeof(T);

    /// <summary>Replacing an element announces the removal of the old one, then the addition of the new.</summary>
    public T this[int index]
    {
        get => list[index];
        set
        {
            var replaced = list[index];
            list[index] = value;
            Forget(replaced);
            Remember(value);
            OnItemRemoved?.Invoke(replaced);
            OnItemAdded?.Invoke(value);
        }
    }

    protected override void OnEnabled()
    {
        Clear();
        if (resetOn != ResetType.ApplicationStarts)
        {
            Scenes.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void OnDisabled() => Scenes.SceneLoaded -= OnSceneLoaded;

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => occurrences.ContainsKey(new(item));

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks from last to first, so that <paramref name="action"/> may remove the element it is given.</summary>
    public void ForEach(Action<T> action)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            action(list[i]);
        }
    }

    public List<EngineObject> GetAllObjects() => [.. list.OfType<EngineObject>()];

    public void Add(T item) => Insert(list.Count, item);

    public bool TryAdd(T item)
    {
        if (Contains(item))
        {
            return false;
        }

        Add(item);
        return true;
    }

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        Remember(item);
        OnItemCountChanged?.Invoke();
        OnItemAdded?.Invoke(item);
    }

    public void AddRange(IEnumerable<T> items)
    {
        var added = items.ToArray();
        if (added.Length == 0)
        {
            return;
        }

        list.AddRange(added);
        Array.ForEach(added, Remember);
        OnItemCountChanged?.Invoke();
        OnItemsAdded?.Invoke(added);
    }

    /// <summary>Adds the items that the list did not hold before the call.</summary>
    public bool TryAddRange(IEnumerable<T>? items)
    {
        var missing = items?.Where(item => !Contains(item)).ToArray() ?? [];
        AddRange(missing);
        return missing.Length > 0;
    }

    public bool Remove(T item)
    {
        if (!Contains(item))
        {
            return false;
        }

        RemoveAt(list.IndexOf(item));
        return true;
    }

    public void RemoveAt(int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        Forget(item);
        OnItemCountChanged?.Invoke();
        OnItemRemoved?.Invoke(item);
    }

    public bool RemoveRange(int index, int count)
    {
        if (index < 0 || count < 0 || count > list.Count - index)
        {
            return false;
        }

        var removed = list.GetRange(index, count);
        list.RemoveRange(index, count);
        removed.ForEach(Forget);
        OnItemCountChanged?.Invoke();
        OnItemsRemoved?.Invoke(removed);
        return true;
    }

    public void Clear()
    {
        occurrences.Clear();
        list.Clear();
        OnCleared?.Invoke();
    }

    public void ResetToInitialValue() => Clear();

    public override void Reset()
    {
        resetOn = ResetType.SceneLoaded;
        Clear();
    }

    private void Remember(T item) => occurrences[new(item)] = occurrences.GetValueOrDefault(new(item)) + 1;

    private void Forget(T item)
    {
        if (--occurrences[new(item)] == 0)
        {
            occurrences.Remove(new(item));
        }
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (resetOn.Matches(mode))
        {
            Clear();
        }
    }
}
