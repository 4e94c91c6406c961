/*
 * Keeps a static registry of scene objects by tag text, and of the Tag component on each object,
 * so that lookups need no scene search. The first component to be enabled while its object is
 * unregistered rebuilds the registry from all the Tag components found, then runs the handlers
 * that waited for it. After that, AddTag, RemoveTag and OnDisabled update the lists one entry at a
 * time. Each component works on a sorted list at run time, which is filled from the authored list
 * after loading and written back before saving.
 */
using Lumora.Scriptable;

namespace Lumora.ExTag;

/// <summary>Gives its scene object any number of tags, by which it can be found while it is enabled.</summary>
public sealed class Tag : GameComponent, IAfterLoad, IBeforeSave
{
    /// <summary>
    /// A tag's list stays here, empty, after its last object leaves, until the registry is cleared.
    /// </summary>
    private static readonly Dictionary<string, List<SceneObject>> TaggedSceneObjects = [];
    private static readonly Dictionary<SceneObject, Tag> TagInstances = [];
    private static Action? onInitialization;

    [Authored] private List<StringConstant?> tags = [];

    /// <summary>
    /// Keyed by the tag's text, so a component holds each text once; the order follows culture
    /// rules, which put "a" before "B".
    /// </summary>
    private readonly SortedList<string, StringConstant> sortedTags = new(StringComparer.InvariantCulture);
    private ReadOnlyList<StringConstant>? view;

    static Tag() => Runtime.OnReset(() =>
    {
        ClearRegistry();
        onInitialization = null;
    });

    /// <summary>The tags in alphabetical order. Setting it replaces this view only, not the tags.</summary>
    public ReadOnlyList<StringConstant> Tags
    {
        // Without a view the count is null, which equals no number, so the first read builds one.
        // The view wraps the live Values list and copies nothing.
        get => view = view?.Count == sortedTags.Count ? view : new ReadOnlyList<StringConstant>(sortedTags.Values);
        set => view = value;
    }

    /// <summary>
    /// The list pattern covers both an unknown tag and one whose list has become empty.
    /// </summary>
    public static SceneObject? FindByTag(string tag) => TaggedSceneObjects.GetValueOrDefault(tag) is [var first, ..] ? first : null;

    /// <summary>The objects with the tag, or null when no object ever had it.</summary>
    public static SceneObject[]? FindAllByTag(string tag) => TaggedSceneObjects.GetValueOrDefault(tag)?.ToArray();

    public static void FindAllByTagNoAlloc(string tag, List<SceneObject> output)
    {
        output.Clear();
        if (TaggedSceneObjects.TryGetValue(tag, out var carriers))
        {
            output.AddRange(carriers);
        }
    }

    public static Tag? GetTagsForSceneObject(SceneObject go) => TagInstances.GetValueOrDefault(go);

    public static ReadOnlyList<StringConstant>? GetTags(SceneObject go) => GetTagsForSceneObject(go)?.Tags;

    /// <summary>Runs <paramref name="handler"/> as soon as objects can be found by tag, which may be now.</summary>
    public static void OnInitialization(Action handler)
    {
        // The handler waits only if a Tag exists whose object is not registered yet; with no Tag
        // at all there is nothing to wait for, so it runs at once.
        if (Objects.FindFirst<Tag>() is { } any && !IsInitialized(any.SceneObject))
        {
            onInitialization += handler;
        }
        else
        {
            handler();
        }
    }

    void IAfterLoad.OnAfterLoad()
    {
        sortedTags.Clear();
        foreach (var tag in tags)
        {
            // Empty slots and constants without text are skipped; of two with the same text, the
            // first is kept and the second logged.
            if (tag?.Value is { } text && !sortedTags.TryAdd(text, tag))
            {
                Log.Info($"Same key [\"{text}\"] already exist!");
            }
        }
    }

    void IBeforeSave.OnBeforeSave() => tags = [.. sortedTags.Values];

    protected override void OnEnabled()
    {
        // One rebuild registers the other components too, so those enabled later usually find
        // themselves listed and skip it.
        if (!IsInitialized(SceneObject))
        {
            RebuildRegistry();
        }
    }

    protected override void OnDisabled()
    {
        // Taking the object out makes its next OnEnabled rebuild the registry, which lists its
        // tags again.
        TagInstances.Remove(SceneObject);
        foreach (var text in sortedTags.Keys)
        {
            Unlist(text);
        }
    }

    /// <summary>
    /// ContainsKey throws on null, hence the check.
    /// </summary>
    public bool HasTag(string? tag) => tag is not null && sortedTags.ContainsKey(tag);

    public void AddTag(StringConstant? tag)
    {
        // The registry changes only if the text was new, or the object would be listed twice under
        // one tag.
        if (tag?.Value is { } text && sortedTags.TryAdd(text, tag))
        {
            view = null;
            List(text);
        }
    }

    public void RemoveTag(string? tag)
    {
        if (tag is not null && sortedTags.Remove(tag))
        {
            view = null;
            Unlist(tag);
        }
    }

    private static bool IsInitialized(SceneObject go) => TagInstances.ContainsKey(go);

    private static void ClearRegistry()
    {
        TaggedSceneObjects.Clear();
        TagInstances.Clear();
    }

    private static void RebuildRegistry()
    {
        ClearRegistry();
        foreach (var component in Objects.FindAll<Tag>())
        {
            // If an object carries several Tag components, the first one found answers for it.
            TagInstances.TryAdd(component.SceneObject, component);
            foreach (var text in component.sortedTags.Keys)
            {
                component.List(text);
            }
        }

        // Cleared before the call, so a handler that is added while these run is kept for the next
        // rebuild.
        var waiting = onInitialization;
        onInitialization = null;
        waiting?.Invoke();
    }

    private void List(string text)
    {
        TaggedSceneObjects.TryAdd(text, []);
        TaggedSceneObjects[text].Add(SceneObject);
    }

    private void Unlist(string text) => TaggedSceneObjects.GetValueOrDefault(text)?.Remove(SceneObject);
}
