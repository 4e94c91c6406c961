namespace Lumora.SceneFlow;

/// <summary>Where on the hero a piece is worn.</summary>
public enum OutfitType
{
    Hat,
    Shirt,
    Shoe,
}

/// <summary>How a piece is come by.</summary>
public enum OutfitUnlockType
{
    Coin,
    Rewarded,
    BeginnerGift,
    Event,
    DailyReward,
}

/// <summary>One piece of clothing.</summary>
public sealed class OutfitElement
{
    /// <summary>What the profile stores when the piece is chosen.</summary>
    public string id = "";

    public bool isUnlocked;
    public OutfitUnlockType unlockType;

    /// <summary>The price, where the piece is bought with coins.</summary>
    public int value;

    /// <summary>Where the piece's picture lies in its slot.</summary>
    public Vector2 viewPosition;

    public string skinId = "";
}
