namespace Fletchway;

/// <summary>Makes pets.</summary>
public class PlayerSpawnItemInstanceFactory : TemplateFactory<PlayerItem>;

/// <summary>Keeps the pets that were dismissed.</summary>
public class PlayerSpawnItemPool : ComponentPool<PlayerItem, PlayerSpawnItemInstanceFactory>;

/// <summary>Places pets beside the hero.</summary>
public abstract class PlayerSpawnItem : GameComponent
{
    private readonly List<PlayerSpawnItemPool> listPlayerSpawnPool = [];

    public virtual PlayerItem Create(PlayerItemData data, Transform? poolParent)
    {
        var pool = data.PlayerSpawnItemPool ?? throw new InvalidOperationException($"'{data}' has no pet pool.");
        if (!listPlayerSpawnPool.Contains(pool))
        {
            pool.SetParent(poolParent);
            listPlayerSpawnPool.Add(pool);
        }

        var pet = pool.Request();
        pet.SetPosition(UpdatePos());
        return pet;
    }

    /// <summary>Draws the place for the next pet.</summary>
    public abstract Vector3 UpdatePos();

    public void Clear() => listPlayerSpawnPool.ForEach(pool => pool.ReturnAllSpawned());
}

/// <summary>Places dogs on the ground, on either side by chance.</summary>
public class PlayerSpawnDog : PlayerSpawnItem
{
    public float leftRandom = -1;
    public float rightRandom = 1;
    public float sphereRandom = 0.5f;

    public override Vector3 UpdatePos()
    {
        var side = Common.CoinToss() ? rightRandom : leftRandom;
        var scatter = Rng.InDisc;
        return Transform.Position + new Vector3(side + scatter.X, 0, scatter.Y);
    }
}

/// <summary>Places dragons in the air, on the side that it is told.</summary>
public class PlayerSpawnDragon : PlayerSpawnItem
{
    public float leftRandom = -2;
    public float rightRandom = 2;
    public float sphereRandom = 0.5f;

    private bool isRight;

    public void SetDirection(bool isRight) => this.isRight = isRight;

    public override Vector3 UpdatePos() =>
        Transform.Position + (Rng.InBall * sphereRandom) + (Vector3.Right * (isRight ? rightRandom : leftRandom));
}
