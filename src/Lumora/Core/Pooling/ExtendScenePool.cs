namespace Lumora;

/// <summary>A template pool of things in the scene, which wait switched off under a root of the pool's own.</summary>
public abstract class ExtendScenePool<T> : ExtendPool<T>
    where T : EngineObject
{
    private readonly PoolRoot root = new();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        root.Destroy();
    }

    public void SetParent(Transform? t) => root.SetParent(t, Name);

    public override T Request(T t)
    {
        var member = base.Request(t);
        PoolRoot.ObjectOf(member).SetActive(true);
        return member;
    }

    public override void Return(T member)
    {
        if (!member.IsDestroyed)
        {
            PoolRoot.Park(member, root.Get(Name));
        }

        base.Return(member);
    }

    protected override T Create(T t)
    {
        var member = Objects.Copy(t);
        PoolRoot.Park(member, root.Get(Name));
        return member;
    }

    protected override void CleanPool() => PoolRoot.DestroyAll(Idle);

    private protected override void ForgetDestroyed()
    {
        base.ForgetDestroyed();
        root.ForgetDestroyed();
    }
}

/// <summary>A template pool of components, each on a scene object of its own.</summary>
public abstract class ExtendPoolComponent<T> : ExtendScenePool<T>
    where T : SceneComponent;

/// <summary>A template pool of plain scene objects.</summary>
public class ExtendSceneObjectPoolComponent : ExtendScenePool<SceneObject>;
