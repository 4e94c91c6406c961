using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Keeps a lock on the card tab until the chapter that unlocks cards is completed.</summary>
public class CardButton : SceneComponent
{
    /// <summary>Its active object is the locked look.</summary>
    [Authored] private ObjActive btnActive = null!;
    [Authored] private IntVariable levelUnlockCardSkill = null!;

    protected override void OnEnabled() => btnActive.UpdateUI(!LevelInfoResources.Instance.IsCompleted(levelUnlockCardSkill.Value));
}
