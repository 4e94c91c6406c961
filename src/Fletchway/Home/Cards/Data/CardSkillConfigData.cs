using Engine.UI;
using Lumora.Sequence;

namespace Fletchway;

/// <summary>How the cards of one rarity are framed.</summary>
public class CardSkillRarityConfigData
{
    [Authored] private Phrase descColor = "";

    [Authored] public ECardRarityType Rarity { get; private set; }

    [Authored] public Sprite FrameIcon { get; private set; } = null!;

    [Authored] public Sprite Frame { get; private set; } = null!;

    [Authored] public Sprite Glow { get; private set; } = null!;

    [Authored] public Sprite CardIcon { get; private set; } = null!;

    /// <summary>The rarity's name, in its colour.</summary>
    public string DescColor => descColor;
}

/// <summary>The name of a type of card.</summary>
public class CardSkilTypeConfigData
{
    [Authored] private Phrase name = "";

    [Authored(Key = "kind")] public ECardType Type { get; private set; }

    public string Name => name;
}

/// <summary>How each rarity and each type of card is shown.</summary>
public class CardSkillConfigData : DataAsset
{
    [Authored] private List<CardSkillRarityConfigData> listRarityData = [];
    [Authored] private List<CardSkilTypeConfigData> listTypeData = [];

    public CardSkillRarityConfigData? GetRarityData(ECardRarityType rarity) =>
        L.FirstOrDefault(listRarityData, entry => entry.Rarity == rarity);

    public string GetCardTypeName(ECardType type) => L.FirstOrDefault(listTypeData, entry => entry.Type == type)?.Name ?? "";
}
