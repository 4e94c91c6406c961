namespace Engine;

/// <summary>A set of objects that are loaded together and end together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => roots;

    public override string ToString() => Name;

    internal void Add(SceneObject root) => roots.Add(root);

    internal void Remove(SceneObject root) => roots.Remove(root);

    internal void Unload()
    {
        // All disable hooks come before any destroy hook. A hook may move objects in or out, hence the second look.
        while (roots.Count > 0)
        {
            foreach (var root in roots.ToArray())
            {
                if (root.Scene == this)
                {
                    Objects.Destroy(root);
                }
            }

            Objects.FreeDestroyed();
        }

        IsLoaded = false;
    }
}
