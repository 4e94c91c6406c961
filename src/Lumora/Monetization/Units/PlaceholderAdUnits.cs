namespace Lumora.Monetization;

/// <summary>A unit of the placeholder network, which loads nothing and is never ready.</summary>
public abstract class PlaceholderAdUnit : AdUnitVariable
{
    protected override bool MayShow => false;

    public override bool IsReady() => false;

    public override void Load()
    {
    }

    public override void Destroy()
    {
    }

    protected override void ShowImpl()
    {
    }
}

/// <summary>The placeholder network's interstitial.</summary>
public sealed class AdmobInterVariable : PlaceholderAdUnit
{
    public override AdKind Kind => AdKind.Interstitial;
}

/// <summary>The placeholder network's rewarded ad.</summary>
public sealed class AdmobRewardVariable : PlaceholderAdUnit
{
    public override AdKind Kind => AdKind.Rewarded;
}

/// <summary>The placeholder network's rewarded interstitial.</summary>
public sealed class AdmobRewardInterVariable : PlaceholderAdUnit
{
    public override AdKind Kind => AdKind.RewardedInterstitial;
}

/// <summary>The placeholder network's app-open ad.</summary>
public sealed class AdmobAppOpenVariable : PlaceholderAdUnit
{
    public override AdKind Kind => AdKind.AppOpen;
}

/// <summary>The placeholder network's banner.</summary>
public sealed class AdmobBannerVariable : PlaceholderAdUnit
{
    public EBannerSize size = EBannerSize.Adaptive;

    public override AdKind Kind => AdKind.Banner;
}
