namespace Fletchway;

/// <summary>A chapter's gifts, in the order that its progress bosses unlock them.</summary>
public class LevelGiftData : DataAsset
{
    [Authored] public List<LevelGiftItemData> ListData { get; private set; } = [];

    public LevelGiftItemData GetData(int index) => ListData[int.Clamp(index, 0, ListData.Count - 1)];
}

/// <summary>Coins that a boss unlocks and the player claims in the menu.</summary>
public class LevelGiftItemData
{
    public string name = "Gift";

    [Authored(UniqueAmong = "level gift ids")] private string id = null!;
    [Authored] private Phrase desc = "";

    [Authored] public int Coin { get; private set; } = 100;

    public string Desc => desc;

    public bool IsUnlock => Data.Load($"{id}is_unlock", false);

    public bool IsClaimed => Data.Load($"{id}is_claimed", false);

    public void Unlock() => Data.Save($"{id}is_unlock", true);

    public void Claim() => Data.Save($"{id}is_claimed", true);
}
