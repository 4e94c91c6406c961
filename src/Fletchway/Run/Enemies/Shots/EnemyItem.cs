namespace Fletchway;

/// <summary>Makes enemy shots.</summary>
public class EnemyItemInstanceFactory : TemplateFactory<EnemyItemInstance>;

/// <summary>Keeps the enemy shots that have ended.</summary>
public class EnemyItemPool : ComponentPool<EnemyItemInstance, EnemyItemInstanceFactory>;

/// <summary>Fires volleys of enemy shots in a pattern. Every enemy that names it shares it.</summary>
public abstract class EnemyItem : DataAsset
{
    protected List<Vector3> listPosItem = [];

    private readonly List<EnemyItemInstance> listInstanceCache = [];

    [Authored] private int count;
    [Authored] private Vector3 offset = new(0, 1, -1);
    [Authored] private EnemyItemPool enemyItemPool = null!;

    private SceneObject? target;

    public float DameFire { get; private set; }

    protected override void OnEnabled() => Scenes.SceneLoaded += ForgetEnded;

    protected override void OnDisabled() => Scenes.SceneLoaded -= ForgetEnded;

    public virtual void Initialize()
    {
        Clear();
        listInstanceCache.Clear();
    }

    public virtual void Clear() => listPosItem = [];

    public void SetParent(Transform? parent) => enemyItemPool.SetParent(parent);

    public void SetCount(int count) => this.count = count;

    public virtual void SetDameFire(float dameFire) => DameFire = dameFire;

    public void SetTarget(SceneObject? target)
    {
        this.target = target;
        foreach (var shot in listInstanceCache)
        {
            shot.SetTarget(target);
        }
    }

    public virtual List<EnemyItemInstance> Create(Vector3 pos)
    {
        List<EnemyItemInstance> volley = [];
        foreach (var place in UpdateListItemPos(count))
        {
            var shot = enemyItemPool.Request();
            shot.ActionDestroy += ReturnPool;
            shot.Initialize(DameFire, pos + place + offset);
            shot.SetTarget(target);
            volley.Add(shot);
        }

        listInstanceCache.AddRange(volley);
        return volley;
    }

    /// <summary>Where each shot of a volley starts, from the boss.</summary>
    public abstract List<Vector3> UpdateListItemPos(int count);

    public virtual void ReturnPool(EnemyItemInstance shot)
    {
        shot.ActionDestroy -= ReturnPool;
        enemyItemPool.Return(shot);
        listInstanceCache.Remove(shot);
    }

    /// <summary>Drops the shots and the target that ended with their scene.</summary>
    private void ForgetEnded(Scene scene, LoadMode mode)
    {
        // Shots still flying when their scene ends never come back to the pool. Kept, they would keep that scene in memory until
        // the next shooter starts, which may be many runs away.
        listInstanceCache.RemoveAll(static shot => !shot.IsAlive());
        target = target.OrNull();
    }

    protected List<Vector3> Pattern(int count, Func<int, Vector3> placeOf) =>
        listPosItem = count == listPosItem.Count ? listPosItem : [.. Enumerable.Range(0, int.Max(count, 0)).Select(placeOf)];
}
