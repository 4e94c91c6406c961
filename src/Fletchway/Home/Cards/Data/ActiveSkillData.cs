namespace Fletchway;

/// <summary>What it takes to open one card slot.</summary>
public class ActiveSkillData : DataAsset
{
    [Authored(UniqueAmong = "slot ids")] private string id = null!;

    /// <summary>The price, in gems.</summary>
    [Authored] public int CoinUnlock { get; private set; } = 50;

    public bool IsUnlock => Data.Load(UnlockKey, false);

    private string UnlockKey => $"{id}active_skill_is_unlock";

    public void Unlock() => Data.Save(UnlockKey, true);
}

/// <summary>The prices of the card slots, in slot order.</summary>
public class ActiveSkillSource : DataAsset
{
    [Authored] private List<ActiveSkillData> listData = [];

    public ActiveSkillData GetData(int index) => listData[index];
}
