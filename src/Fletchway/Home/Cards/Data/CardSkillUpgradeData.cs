namespace Fletchway;

/// <summary>The copies and gems that one level of a card costs.</summary>
public class CardSkillUpgradeLevelData
{
    [Authored] public int Count { get; private set; }

    [Authored] public int Gem { get; private set; }

    [Authored] public string Name { get; private set; } = "Level";
}

/// <summary>The costs of a card's levels, from the second up.</summary>
public class CardSkillUpgradeData : DataAsset
{
    [Authored] private List<CardSkillUpgradeLevelData> listData = [];

    public int Count => listData.Count;

    public CardSkillUpgradeLevelData GetData(int index) => listData[index];
}
