/*
 * Joins a trigger to its owner: a touch by an IDamer on the chosen layers goes from OnTouched to
 * Collision, which reports the damage through ActionTakeDame and then hands back the owner's
 * reflected damage.
 */
using Engine.Physics;

namespace Fletchway;

/// <summary>Receives hits for its owner, and tells the hitter what the owner deals back.</summary>
public class DameTaken : GameComponent, IObject
{
    public Action<float, bool>? ActionTakeDame;

    [Authored] private CollisionComponent collision = null!;
    [Authored] private LayerMask layer;

    public IReflecter? Reflecter { get; private set; }

    /// <summary>What hit last.</summary>
    public IDamer? Damer { get; private set; }

    public void Initialize()
    {
        // Unsubscribing first keeps a repeated Initialize from counting a touch twice.
        Clear();
        collision.ActionTriggerEnter += OnTouched;
        Active();
        Reflecter = GetComponentAbove<IReflecter>();
        Damer = null;
    }

    public void Clear() => collision.ActionTriggerEnter -= OnTouched;

    public void Active() => collision.SceneObject.SetActive(true);

    public void Disable() => collision.SceneObject.SetActive(false);

    public void Collision(IDamer damer)
    {
        // Set before Take, because Enemy reads Damer while it handles ActionTakeDame.
        Damer = damer;
        damer.StartDame();
        Take(damer.Dame, damer.IsCrit);
        if (Reflecter is not null)
        {
            // Called even for zero: a Trap ends itself on this call whatever the number.
            damer.Reflects(Reflecter.ReflectDame);
        }
    }

    public void Take(float dame, bool isCrit) => ActionTakeDame?.Invoke(dame, isCrit);

    private void OnTouched(Collider other)
    {
        if (other.OwnerOn<IDamer>(layer) is { } damer)
        {
            Collision(damer);
        }
    }
}
