using Lumora.Scriptable;

namespace Lumora.Monetization;

/// <summary>One kind of ad as game code holds it: a unit on each network, of which remote configuration picks one.</summary>
public abstract class AdVariable : DataAsset
{
    [Authored] private StringVariable remoteConfigFlagUseAdmob = null!;

    protected bool UseAdmob => bool.TryParse(remoteConfigFlagUseAdmob.Value, out bool use) && use;

    /// <summary>The unit to use now; ask anew for every showing.</summary>
    public abstract AdUnitVariable Context();
}

/// <summary>The ad that a player chooses to watch for a reward.</summary>
public sealed class RewardVariable : AdVariable
{
    [Authored] private AdUnitVariable admobReward = null!;
    [Authored] private AdUnitVariable applovinReward = null!;

    public override AdUnitVariable Context() => UseAdmob ? admobReward : applovinReward;
}

/// <summary>The full-screen ad between two stretches of play.</summary>
public sealed class InterVariable : AdVariable
{
    [Authored] private AdUnitVariable admobInter = null!;
    [Authored] private AdUnitVariable applovinInter = null!;

    public override AdUnitVariable Context() => UseAdmob ? admobInter : applovinInter;

    public void SetDufrationBetweenShowAdTime(int time) => Context().SetDufrationBetweenShowAdTime(time);

    public void SetFirtTimeShowAdTime(int time) => Context().SetFirtTimeShowAdTime(time);
}

/// <summary>The full-screen ad that rewards a player who sits it out.</summary>
public sealed class RewardInterVariable : AdVariable
{
    [Authored] private AdUnitVariable admobRewardInter = null!;
    [Authored] private AdUnitVariable applovinRewardInter = null!;

    public override AdUnitVariable Context() => UseAdmob ? admobRewardInter : applovinRewardInter;
}

/// <summary>The ad strip at the edge of the screen.</summary>
public sealed class BannerVariable : AdVariable
{
    [Authored] private AdUnitVariable admobBanner = null!;
    [Authored] private AdUnitVariable applovinBanner = null!;

    public override AdUnitVariable Context() => UseAdmob ? admobBanner : applovinBanner;
}

/// <summary>The ad that greets a player who returns to the game.</summary>
public sealed class AppOpenVariable : AdVariable
{
    [Authored] private AdUnitVariable admobAppOpen = null!;
    [Authored] private AdUnitVariable applovinAppOpen = null!;

    public override AdUnitVariable Context() => UseAdmob ? admobAppOpen : applovinAppOpen;
}
