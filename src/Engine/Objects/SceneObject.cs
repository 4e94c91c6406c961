using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A named node of a scene that carries a transform and components.</summary>
public sealed class SceneObject : EngineObject
{
    // Hooks may switch other objects, so each switch works on its own stretch at the end of this list.
    private static readonly List<SceneComponent> Switching = [];

    private readonly List<SceneComponent> components = [];
    private Scene? rootOf;
    private bool isHeld;

    public SceneObject(string name = "Object") : this(name, new Transform()) => Release(Scenes.Home);

    /// <summary>Makes an object that stays dormant, and outside every scene, until it is released.</summary>
    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        isHeld = true;
        Attach(transform);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "None";

    public int Layer { get; set; }

    public bool IsSwitchedOn { get; private set; } = true;

    public bool IsActive { get; private set; }

    /// <summary>The scene that holds this object; a template's objects have none.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootOf;

    public IReadOnlyList<SceneComponent> Components => components;

    /// <summary>Makes an object whose transform is of a special kind, such as a canvas rect.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new()
    {
        var made = new SceneObject(name, new TTransform());
        made.Transform.SetParent(parent, keepWorldPose: false);
        made.Release(Scenes.Home);
        return made;
    }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn != active)
        {
            IsSwitchedOn = active;
            RefreshActivity();
        }
    }

    public T AddComponent<T>() where T : SceneComponent => (T)AddComponent(typeof(T));

    public SceneComponent AddComponent(Type type)
    {
        var component = Attach((SceneComponent)Activator.CreateInstance(type, nonPublic: true)!);
        component.Settle();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && IsPresent(component))
            {
                return match;
            }
        }

        return null;
    }

    public SceneComponent? GetComponent(Type type) => components.Find(each => type.IsInstanceOfType(each) && IsPresent(each));

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Transform.Path}' has no {typeof(T).Name}.");

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class
    {
        List<T> found = [];
        GetComponents(found);
        return [.. found];
    }

    /// <summary>Appends the matching components to <paramref name="found"/>.</summary>
    public void GetComponents<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && IsPresent(component))
            {
                found.Add(match);
            }
        }
    }

    /// <summary>The match on this object, or else on the nearest parent that has one.</summary>
    public T? GetComponentAbove<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentAbove<T>();

    /// <summary>The match on this object, or else the first one below it, depth first.</summary>
    public T? GetComponentBelow<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            found = IsSearched(child, includeInactive) ? child.GetComponentBelow<T>(includeInactive) : null;
        }

        return found;
    }

    public T[] GetComponentsBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetComponentsBelow(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends the matches on this object and below it to <paramref name="found"/>, depth first.</summary>
    public void GetComponentsBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        GetComponents(found);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (IsSearched(child, includeInactive))
            {
                child.GetComponentsBelow(found, includeInactive);
            }
        }
    }

    internal SceneComponent Attach(SceneComponent component)
    {
        component.SceneObject = this;
        components.Add(component);
        return component;
    }

    internal void Detach(SceneComponent component) => components.Remove(component);

    /// <summary>Hangs a dormant object under another, whose state it follows from then on.</summary>
    internal void HangUnder(SceneObject parent)
    {
        isHeld = false;
        Transform.Link(parent.Transform);
    }

    /// <summary>Wakes a dormant tree; it joins <paramref name="scene"/> unless it has a parent.</summary>
    internal void Release(Scene scene)
    {
        MoveTo(Transform.Parent is null ? scene : null);
        isHeld = false;
        RefreshActivity();
    }

    /// <summary>Puts the tree back to sleep, which runs its disable hooks.</summary>
    internal void Hold()
    {
        isHeld = true;
        RefreshActivity();
    }

    /// <summary>Makes this a root of <paramref name="scene"/>, or of no scene.</summary>
    internal void MoveTo(Scene? scene)
    {
        if (rootOf != scene)
        {
            rootOf?.Remove(this);
            rootOf = scene;
            scene?.Add(this);
        }
    }

    internal void RefreshActivity()
    {
        var start = Switching.Count;
        MarkActivity(Transform.Parent?.SceneObject.IsActive ?? true);

        // Every flag of the tree is final before the first hook runs, so hooks see a consistent hierarchy.
        for (int i = start, end = Switching.Count; i < end; i++)
        {
            Switching[i].Settle();
        }

        Switching.RemoveRange(start, Switching.Count - start);
    }

    private void MarkActivity(bool parentActive)
    {
        var active = parentActive && IsSwitchedOn && !isHeld;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Switching.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.MarkActivity(active);
        }
    }

    // Inside a dying tree everything stays findable, for the sake of its destroy hooks.
    private bool IsPresent(EngineObject part) => !part.IsDestroyed || IsDestroyed;

    private bool IsSearched(SceneObject child, bool includeInactive) => (includeInactive || child.IsSwitchedOn) && IsPresent(child);
}
