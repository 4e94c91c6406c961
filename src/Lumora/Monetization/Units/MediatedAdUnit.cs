using Lumora.Monetization.Mediation;

namespace Lumora.Monetization;

/// <summary>A unit of the mediation network, which turns what its placement reports into the chained actions.</summary>
public abstract class MediatedAdUnit : AdUnitVariable, IAdListener
{
    void IAdListener.OnLoaded() => C.CallActionClean(ref loadedCallback);

    void IAdListener.OnLoadFailed() => C.CallActionClean(ref failedToLoadCallback);

    void IAdListener.OnDisplayed() => C.CallActionClean(ref displayedCallback);

    void IAdListener.OnDisplayFailed() => OnDisplayFailed();

    void IAdListener.OnRewardEarned() => IsEarnRewarded = true;

    void IAdListener.OnHidden() => OnHidden();

    void IAdListener.OnPaid(double revenue, string network) =>
        paidedCallback?.Invoke(revenue, network, Id, Kind.ReportName, nameof(EAdNetwork.Applovin));

    /// <summary>Whether the reward was granted during the current showing.</summary>
    public bool IsEarnRewarded { get; private set; }

    protected virtual void OnDisplayFailed() => C.CallActionClean(ref failedToDisplayCallback);

    protected abstract void OnHidden();

    /// <summary>Runs the completed action if the reward was earned, and otherwise the skipped one.</summary>
    protected void SettleReward()
    {
        bool earned = IsEarnRewarded;
        IsEarnRewarded = false;
        C.CallActionClean(ref earned ? ref completedCallback : ref skippedCallback);
    }
}
