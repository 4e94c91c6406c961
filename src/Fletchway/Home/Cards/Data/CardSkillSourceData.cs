namespace Fletchway;

/// <summary>The catalogue of all cards.</summary>
public class CardSkillSourceData : DataAsset
{
    [Authored] private List<CardSkillData> listCommon = [];
    [Authored] private List<CardSkillData> listRare = [];
    [Authored] private List<CardSkillData> listEpic = [];

    /// <summary>Every card, the rarest first.</summary>
    public List<CardSkillData> ListData => field ??= [.. listEpic, .. listRare, .. listCommon];

    /// <summary>The order of the collection: unlocked cards before locked ones.</summary>
    public List<CardSkillData> ListViewData => [.. ListData.OrderBy(card => !card.IsUnlock)];

    public CardSkillData GetCardComonDataRandom() => Common.GetRandomItem(listCommon);

    public CardSkillData GetCardRareDataRandom() => Common.GetRandomItem(listRare);

    public CardSkillData GetCardEpicDataRandom() => Common.GetRandomItem(listEpic);

    /// <summary>A random card of that rarity, or null if there is no such rarity.</summary>
    public CardSkillData? GetCardDataRandom(ECardRarityType rarity) => rarity switch
    {
        ECardRarityType.COMMON => GetCardComonDataRandom(),
        ECardRarityType.RARE => GetCardRareDataRandom(),
        ECardRarityType.EPIC => GetCardEpicDataRandom(),
        _ => null,
    };
}
