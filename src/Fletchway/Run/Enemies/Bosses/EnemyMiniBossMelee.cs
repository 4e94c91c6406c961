/*
 * Switches a weapon's hit object on at the clip's attack event, and off again through a callback
 * given to the swing.
 */
namespace Fletchway;

/// <summary>A mini boss that swings a weapon.</summary>
public class EnemyMiniBossMelee : EnemyAttack
{
    [Authored] private int attackCount = 1;
    [Authored] private EnemyItemAttack itemAttack = null!;

    public override void Initialize()
    {
        base.Initialize();
        HideHitBox();
    }

    public override void SetDameFire(float dameFire)
    {
        base.SetDameFire(dameFire);
        // The weapon holds its own damage, so it needs the new value too.
        itemAttack.SetDame(dameFire);
    }

    public override void StartAttack() => attack.Play(attackCount, HideHitBox, null);

    public override void OnAttack() => itemAttack.SceneObject.SetActive(true);

    private void HideHitBox() => itemAttack.SceneObject.SetActive(false);
}
