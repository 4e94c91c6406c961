using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A talent: a lasting raise of one stat, unlocked and then bought level by level.</summary>
public class PlayerStatUpgradeBaseItemData : DataAsset
{
    [Authored] private Phrase name = "";
    [Authored] private Phrase desc = "{0}";

    /// <summary>The very variable that the stat adds to its base value.</summary>
    [Authored] private FloatVariable statUpgradeBase = null!;
    [Authored] private IntVariable level = null!;
    [Authored] private BoolVariable isUnlock = null!;
    [Authored] private PlayerStatUpgradeBaseConfig config = null!;

    [Authored] public EPlayerItemType ItemType { get; private set; }

    [Authored] public EPlayerStatType StatType { get; private set; }
    [Authored] public Sprite Icon { get; private set; } = null!;

    [Authored] public int LevelMax { get; private set; }

    public new string Name => name;

    /// <summary>The name as analytics know it, whatever the player's language.</summary>
    public string InvariantName => name.Invariant;

    public float Increment => config.Increment;

    public int CoinUnlock => config.CoinUnlock;

    public int Level => level.Value;

    public bool IsUnlock => isUnlock.Value;

    public bool IsMax => Level >= LevelMax;

    /// <summary>The price of the next upgrade.</summary>
    public int Coin => config.GetCoin(Level);

    /// <summary>The stat of the selected item that this talent raises.</summary>
    public StatData Stat =>
        PlayerDataResource.Source.GetSource(ItemType).Select.GetStat(StatType)?.Current
        ?? throw new InvalidOperationException($"{ItemType} has no stat {StatType}.");

    public string DescValueUpgrade => desc.Fill(Increment);

    public string DescValueBase => "{0}".Fill(float.Round((Stat.ValueBaseCurrent + statUpgradeBase.Value) * 100) / 100);

    /// <summary>Adds a level, and charges nothing.</summary>
    public void Upgrade()
    {
        statUpgradeBase.Add(Increment);
        level.Add(1);
    }

    public void Unlock() => isUnlock.Value = true;
}
