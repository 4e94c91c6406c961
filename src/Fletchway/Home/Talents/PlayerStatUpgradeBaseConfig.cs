namespace Fletchway;

/// <summary>What a level of a talent adds, and what the talent costs.</summary>
public class PlayerStatUpgradeBaseConfig : DataAsset
{
    [Authored] private int coinBase;
    [Authored] private int coinIncrementBase;
    [Authored] private int coinGrowth;

    [Authored] public float Increment { get; private set; }

    [Authored] public int CoinUnlock { get; private set; } = 10;

    /// <summary>The price of the upgrade that leaves <paramref name="level"/>, counted from 1.</summary>
    public int GetCoin(int level) => coinBase + ((level - 1) * (coinIncrementBase + (coinGrowth * (level - 1))));
}
