using Engine.UI;

namespace Fletchway;

/// <summary>A chest of the shop: its price in gems, and the coins and cards it may hold.</summary>
public class ChestData : DataAsset
{
    [Authored] private Phrase name = "";

    /// <summary>The least coins, and one more than the most.</summary>
    [Authored] private Vector2 coinMaxMin;

    [Authored] public int Price { get; private set; }

    [Authored] public int CardCount { get; private set; }

    [Authored] public Sprite Icon { get; private set; } = null!;

    /// <summary>The weights of the rarities, from common up. They are shown as percentages.</summary>
    [Authored] public List<int> ListRate { get; private set; } = [];

    public new string Name => name;

    /// <summary>The name as analytics know it, whatever the player's language.</summary>
    public string InvariantName => name.Invariant;

    public int CoinMin => (int)coinMaxMin.X;

    public int CoinMax => (int)coinMaxMin.Y;

    /// <summary>Draws a rarity's index.</summary>
    public int GetRandom() => Common.GetRandomByRate(ListRate);

    public int GetCoinBonus() => Common.GetRandomRange(CoinMin, CoinMax);
}
