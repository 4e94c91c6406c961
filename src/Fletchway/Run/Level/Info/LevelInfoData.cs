using Engine.UI;

namespace Fletchway;

/// <summary>A chapter as the menu shows it, and how far the player has come with it.</summary>
public class LevelInfoData
{
    [Authored] private Phrase name = "";
    [Authored] private bool isUnlockDefault;
    [Authored] private string key = "level_info_data_";

    /// <summary>The chapter's number, counted from 1.</summary>
    [Authored] public int Level { get; private set; }

    [Authored] public Sprite? Icon { get; private set; }

    [Authored] public Sprite? IconLock { get; private set; }

    [Authored] public LevelGiftData LevelGiftData { get; private set; } = null!;

    public string Name => name;

    public bool IsUnlock => Data.Load($"{key}{Level}is_unlock", isUnlockDefault);

    public bool IsCompeted => Data.Load($"{key}{Level}is_completed", false);

    public void Unlock() => Data.Save($"{key}{Level}is_unlock", true);

    public void Complete() => Data.Save($"{key}{Level}is_completed", true);
}
