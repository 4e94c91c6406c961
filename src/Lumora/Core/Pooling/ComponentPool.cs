namespace Lumora;

/// <summary>A factory pool of components, each on a scene object of its own.</summary>
public abstract class ComponentPool<T> : ScenePool<T>
    where T : SceneComponent
{
    public override IFactory<T>? Factory { get; set; }
}

/// <summary>A pool of components whose content names a <c>factory</c> of one particular type.</summary>
public abstract class ComponentPool<T, TFactory> : ComponentPool<T>
    where T : SceneComponent
    where TFactory : ScriptableFactory<T>
{
    [Authored] private TFactory factory = null!;

    public override IFactory<T>? Factory
    {
        get => factory;
        set => factory = (value as TFactory)!;
    }
}
