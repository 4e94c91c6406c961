/*
 * Waits for the hero to touch the chest, then announces the collection through an event, opens the
 * lid and returns the chest to its pool after a delay. The touch handler is added at creation, and
 * enabling only switches the trigger back on.
 */
using Engine.Physics;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The chest at the start and those that bosses drop, which open the choice of gifts.</summary>
public class ChestBoss : GameComponent
{
    [Authored] private ChestOpen chest = null!;
    [Authored] private CollisionComponent collision = null!;
    [Authored] private ScriptableEventNoParam eventCollect = null!;
    [Authored] private LayerMask mask;
    [Authored] private TutorialUI? tutorialUI;

    private DelayHandle? delayHandle;

    public virtual void Initialize()
    {
        // A second call without Clear between would add the handler twice, and one touch would
        // then collect twice.
        collision.ActionTriggerEnter += OnTouched;
        Active();
    }

    public void Clear() => collision.ActionTriggerEnter -= OnTouched;

    public void Active() => collision.SceneObject.SetActive(true);

    public void Disable() => collision.SceneObject.SetActive(false);

    public virtual void Collect()
    {
        Disable();
        tutorialUI?.Complete();
        eventCollect.Raise();
        chest.Open();
        delayHandle = App.Delay(ChestOpen.Linger, () => PoolConfig.Instance.ReturnChestBoss(SceneObject));
    }

    protected override void OnCreated() => Initialize();

    /// <summary>
    /// Collect leaves the trigger off, so a reused chest needs it switched on again.
    /// </summary>
    protected override void OnEnabled() => Active();

    /// <summary>
    /// Drops a return still pending when the chest is disabled early.
    /// </summary>
    protected override void OnDisabled() => App.CancelDelay(delayHandle);

    private void OnTouched(Collider other)
    {
        if (other.OwnerOn<Player>(mask) is not null)
        {
            Collect();
        }
    }
}
