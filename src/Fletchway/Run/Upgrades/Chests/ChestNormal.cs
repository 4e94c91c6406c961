/*
 * Draws its upgrade from the chest tree instead of the gates' one, and on a touch applies it,
 * opens the lid and hides the text.
 */
namespace Fletchway;

/// <summary>The chest that a normal enemy drops, with one upgrade in it.</summary>
public class ChestNormal : UpgradeUI
{
    [Authored] private ChestOpen chest = null!;

    private DelayHandle? delayHandle;

    protected override UpgradeUIData GetData() => ChestUpgradeUIDataResource.Instance.GetRandom().GetRandom().GetRandom();

    protected override void Collect()
    {
        Disable();
        base.Collect();
        chest.Open();
        textUI.Hide();
    }

    /// <summary>
    /// Replaces the base's immediate hiding, so that the open chest stays in view for the linger
    /// time.
    /// </summary>
    protected override void Destroy() =>
        delayHandle = App.Delay(ChestOpen.Linger, () => PoolConfig.Instance.ReturnChestNormal(SceneObject));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        App.CancelDelay(delayHandle);
    }
}
