using System.Diagnostics.CodeAnalysis;

namespace Lumora;

/// <summary>A component that works on a sibling of type <typeparamref name="T"/>, looked up once unless content names one.</summary>
public abstract class CacheGameComponent<T> : GameComponent
    where T : class
{
    /// <summary>The sibling; empty when the scene object has none.</summary>
    [Authored]
    [AllowNull]
    public T component;

    public Transform CachedTransform { get; private set; } = null!;

    protected override void OnAuthored() => GetReference();

    protected override void OnCreated()
    {
        CachedTransform = CachedTransform.OrNull() ?? Transform;
        GetReference();
    }

    private void GetReference() =>
        component = component is null or EngineObject { IsDestroyed: true } ? GetComponent<T>() : component;
}
