namespace Fletchway;

/// <summary>An enemy's hit box.</summary>
public class EnemyItemAttack : GameComponent, IDamer
{
    [Authored] private float dame = 10;

    public virtual float Dame => dame;

    public virtual bool IsCrit => false;

    public virtual void SetDame(float dame) => this.dame = dame;

    public virtual void Reflects(float dame) { }

    public virtual void StartDame() { }
}

/// <summary>The hit box of the melee mini boss's weapon.</summary>
public class EnemyMiniBossMeleeItemAttack : EnemyItemAttack;
