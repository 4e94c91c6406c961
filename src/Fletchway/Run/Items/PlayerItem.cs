/*
 * Turns an item's data into volleys of pooled projectiles. Create asks the subclass for one place
 * per projectile, then starts a pooled instance at each. RequestPool hooks the instance's events,
 * so that a projectile that ends comes back by itself through ReturnPool. Initialize must run
 * first, since it sets the data and the pool that Create and Clear use.
 */
namespace Fletchway;

/// <summary>Makes projectiles.</summary>
public class PlayerItemInstanceFactory : TemplateFactory<PlayerItemInstance>;

/// <summary>Keeps the projectiles that have ended.</summary>
public class PlayerItemPool : ComponentPool<PlayerItemInstance, PlayerItemInstanceFactory>;

/// <summary>Something of the hero's that makes volleys of projectiles.</summary>
public abstract class PlayerItem : GameComponent
{
    protected List<Vector3> listPosItem = [];
    protected SceneObject? follower;

    private readonly List<PlayerItemInstance> volley = [];

    private PlayerItemPool? playerItemPool;
    private Action<PlayerItemInstance>? returnPool;
    private Action<PlayerItemInstance>? onReflect;

    public PlayerItemData Data { get; private set; } = null!;

    /// <summary>Where the last volley was made.</summary>
    public Vector3 PosDefault { get; private set; }

    public virtual void Initialize(PlayerItemData data)
    {
        (Data, playerItemPool) = (data, data.PlayerItemPool);
        listPosItem = [];
        data.BeginRun();
    }

    public virtual void Clear()
    {
        Data.Reset();
        playerItemPool?.ReturnAllSpawned();
        listPosItem = [];
    }

    public virtual void SetFollower(SceneObject? follower) => this.follower = follower;

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public void SetPoolParent(Transform? t)
    {
        playerItemPool?.SetParent(t);
        Data.FxReflectPool?.SetParent(t);
    }

    /// <summary>
    /// Projectiles still out go back before the switch, because ReturnPool gives to whichever pool
    /// is current and would hand them to the wrong one.
    /// </summary>
    public void SetPool(PlayerItemPool pool, Transform? t)
    {
        playerItemPool?.ReturnAllSpawned();
        playerItemPool = pool;
        pool.SetParent(t);
    }

    /// <summary>Makes a volley. The list is reused by the next one.</summary>
    public virtual List<PlayerItemInstance> Create(Vector3 pos)
    {
        PosDefault = pos;
        volley.Clear();
        // The cast drops the fraction, so a count of 2.9 makes two projectiles.
        foreach (var place in UpdateListItemPos((int)Data.StatCount.Value))
        {
            var instance = RequestPool();
            instance.Initialize(Data, pos + place + Data.Offset);
            volley.Add(instance);
        }

        return volley;
    }

    /// <summary>Where each projectile of a volley starts, from the item.</summary>
    public abstract List<Vector3> UpdateListItemPos(int count);

    public PlayerItemInstance RequestPool()
    {
        var instance = (playerItemPool ?? throw new InvalidOperationException($"'{Data}' has no projectile pool.")).Request();
        // Each handler is made once and reused for later requests. ReturnPool is virtual, so a
        // subclass's override is what runs when the projectile ends.
        instance.ActionDestroy += returnPool ??= ReturnPool;
        instance.ActionReflect += onReflect ??= OnReflect;
        return instance;
    }

    public virtual void ReturnPool(PlayerItemInstance instance)
    {
        // RequestPool adds the handlers anew on each request; one left on here would make a single
        // Destroy return the projectile twice.
        instance.ActionDestroy -= returnPool;
        instance.ActionReflect -= onReflect;
        playerItemPool?.Return(instance);
    }

    public void OnReflect(PlayerItemInstance instance)
    {
        if (instance.FxReflect is { } effect && Data.FxReflectPool is { } pool)
        {
            pool.Request(effect).Transform.Position = instance.Transform.Position;
        }
    }

    /// <summary>
    /// Initialize and Clear empty the list, so a new run draws its places afresh even when the
    /// count is the same.
    /// </summary>
    protected bool HasPlacesFor(int count) => listPosItem.Count == count;

    /// <summary>
    /// Enumerable.Range throws on a negative count, so -2 is raised to 0 and gives an empty list.
    /// </summary>
    protected static List<Vector3> Places(int count, Func<int, Vector3> placeOf) =>
        [.. Enumerable.Range(0, int.Max(count, 0)).Select(placeOf)];
}
