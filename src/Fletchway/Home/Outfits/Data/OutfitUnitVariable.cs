using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>A piece of clothing, of which only the unlock is saved.</summary>
public class OutfitUnitVariable : ScriptableVariable<OutfitElement>
{
    // The value is the default value's own object, so unlocking would otherwise change the default too.
    private bool? isUnlockedByDefault;

    public bool IsUnlocked() => Value.isUnlocked;

    public void Unlock()
    {
        Value.isUnlocked = true;
        Save();
    }

    public override void Save()
    {
        Data.Save(Guid, Value.isUnlocked);
        base.Save();
    }

    public override void Load()
    {
        Value.isUnlocked = Data.Load(Guid, isUnlockedByDefault ??= DefaultValue.isUnlocked);
        base.Load();
    }
}
