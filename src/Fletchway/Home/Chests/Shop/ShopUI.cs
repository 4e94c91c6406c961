using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The shop tab, whose chests are on sale once cards are unlocked.</summary>
public class ShopUI : GameCanvasUI
{
    [Authored] private SceneObject packChest = null!;
    [Authored] private IntVariable levelUnlockCardSkill = null!;

    public void UpdatePackChest() => packChest.SetActive(LevelInfoResources.Instance.IsCompleted(levelUnlockCardSkill.Value));

    protected override void OnCreated() => UpdatePackChest();
}
