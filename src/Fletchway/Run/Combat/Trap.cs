namespace Fletchway;

/// <summary>Something on the road that hurts the hero once.</summary>
public class Trap : GameComponent, IObject, IDamer
{
    [Authored] private TextUI textUI = null!;

    [Authored] public float Dame { get; private set; } = 10;

    public virtual bool IsCrit => false;

    public virtual void Initialize() => SceneObject.SetActive(true);

    public virtual void Clear() { }

    public void Destroy() => SceneObject.SetActive(false);

    public void SetDame(float dame)
    {
        Dame = dame;
        textUI.UpdateNumber((int)dame);
    }

    public virtual void StartDame() { }

    public virtual void Reflects(float dame) => Destroy();
}

/// <summary>A trap that looks explosive.</summary>
public class Bomb : Trap;
