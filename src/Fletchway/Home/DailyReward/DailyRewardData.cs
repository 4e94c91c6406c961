using Engine.UI;

namespace Lumora.SceneFlow;

/// <summary>What a day of the reward week gives.</summary>
public enum TypeRewardDailyReward
{
    Coin,
    Outfit,
}

/// <summary>One day of the reward week.</summary>
public sealed class DailyRewardData
{
    public int day;
    public TypeRewardDailyReward typeReward;
    public int amount;
    public Sprite? icon;
    public OutfitUnitVariable? outfitUnit;
    public bool isClaimed;
}
