namespace Engine;

/// <summary>A dormant tree of scene objects from which live copies are made.</summary>
public sealed class Template : DataAsset
{
    public SceneObject Root { get; internal set; } = null!;

    public SceneObject Instantiate(Transform? parent = null) => Objects.Copy(Root, parent);

    public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).RequireComponent<T>();
}
