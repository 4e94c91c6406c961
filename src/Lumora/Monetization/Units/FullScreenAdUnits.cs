using Lumora.Monetization.Mediation;

namespace Lumora.Monetization;

/// <summary>A unit of the mediation network whose ad is loaded ahead and covers the game.</summary>
public abstract class FullScreenAdUnit : MediatedAdUnit
{
    private FullScreenPlacement Placement => field ??= new FullScreenPlacement(Kind, this);

    public override void Load()
    {
        if (Id.Length > 0)
        {
            Placement.Load();
        }
    }

    public override bool IsReady() => Id.Length > 0 && Placement.IsReady;

    public override void Destroy()
    {
    }

    internal void LoadIfNotReady()
    {
        if (!IsReady())
        {
            Load();
        }
    }

    protected override void ShowImpl() => Placement.Show();
}

/// <summary>The mediation network's interstitial.</summary>
public sealed class ApplovinInterVariable : FullScreenAdUnit
{
    public override AdKind Kind => AdKind.Interstitial;

    public override bool IsCanShowAd => base.IsCanShowAd && AdStatic.IsCanShowInterAd;

    protected override void OnDisplayFailed()
    {
        base.OnDisplayFailed();

        // The game goes on in the completion, ad or no ad.
        C.CallActionClean(ref completedCallback);
    }

    protected override void OnHidden()
    {
        ResetTimeBetweenAdCache();
        C.CallActionClean(ref completedCallback);
        C.CallActionClean(ref closedCallback);
        Load();
    }
}

/// <summary>The mediation network's rewarded ad.</summary>
public sealed class ApplovinRewardVariable : FullScreenAdUnit
{
    public override AdKind Kind => AdKind.Rewarded;

    protected override void OnHidden()
    {
        LoadIfNotReady();
        if (IsEarnRewarded)
        {
            AdStatic.ResetTimeCheckShowInterAd();
        }

        SettleReward();
        C.CallActionClean(ref closedCallback);
    }
}

/// <summary>The mediation network's rewarded interstitial, which heeds neither pacing nor test mode.</summary>
public sealed class ApplovinRewardInterVariable : FullScreenAdUnit
{
    public override AdKind Kind => AdKind.RewardedInterstitial;

    protected override bool MayShow => Runtime.Host.IsPhone && IsReady();

    protected override void OnHidden()
    {
        C.CallActionClean(ref closedCallback);
        LoadIfNotReady();
        SettleReward();
    }
}

/// <summary>The mediation network's app-open ad.</summary>
public sealed class ApplovinAppOpenVariable : FullScreenAdUnit
{
    public override AdKind Kind => AdKind.AppOpen;

    protected override void OnHidden()
    {
        C.CallActionClean(ref closedCallback);
        Load();
    }
}
