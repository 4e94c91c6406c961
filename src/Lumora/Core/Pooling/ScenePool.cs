namespace Lumora;

/// <summary>A factory pool of things in the scene, which wait switched off under a root of the pool's own.</summary>
public abstract class ScenePool<T> : ScriptablePool<T>
    where T : EngineObject
{
    /// <summary>Whether the root is a rectangle that fills its parent, for pooled pieces of the interface.</summary>
    [Authored] private bool rootIsUI;

    private readonly PoolRoot root = new();

    private protected Transform Root => root.Get(Name, rootIsUI);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        root.Destroy();
    }

    public void SetParent(Transform? t) => root.SetParent(t, Name, rootIsUI);

    public override T Request()
    {
        var member = base.Request();
        PoolRoot.ObjectOf(member).SetActive(true);
        return member;
    }

    public override void Return(T member)
    {
        if (!member.IsDestroyed)
        {
            PoolRoot.Park(member, Root);
        }

        base.Return(member);
    }

    protected override T Create()
    {
        var member = base.Create();
        PoolRoot.Park(member, Root);
        return member;
    }

    protected override void CleanPool() => PoolRoot.DestroyAll(container);

    private protected override void ForgetDestroyed()
    {
        base.ForgetDestroyed();
        root.ForgetDestroyed();
    }
}
