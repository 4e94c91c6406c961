/*
 * Connects the mediation service, its five units and revenue tracking. Init starts the service,
 * attaches the tracking callbacks and requests the first full-screen ads; afterwards Advertising
 * repeats the load calls in its rounds. Loading and readiness are passed on to the units, which
 * skip a load while an ad is ready.
 */
using Lumora.Monetization.Mediation;
using Lumora.Tracking;

namespace Lumora.Monetization;

/// <summary>Starts the mediation network, and ties its units to the revenue reports.</summary>
public sealed class ApplovinAdClient : AdClient
{
    public override void Init()
    {
        // Must come before the loads below, because a placement ignores Load until the service is
        // started.
        AdMediation.Start(adSettings.SDKKey);
        AdMediation.IsAgeRestrictedUser = adSettings.ApplovinEnableAgeRestrictedUser;

        // Show does not clear the paid callbacks, so setting them once covers later showings too.
        adSettings.ApplovinBanner.paidedCallback = AppTracking.TrackRevenue;
        adSettings.ApplovinInter.paidedCallback = AppTracking.TrackRevenue;
        adSettings.ApplovinRewardInter.paidedCallback = AppTracking.TrackRevenue;
        adSettings.ApplovinAppOpen.paidedCallback = AppTracking.TrackRevenue;
        adSettings.ApplovinReward.paidedCallback = AppTracking.AdRewardImpression;
        // This fills the unit's single loaded slot, replacing what was there, and the unit's next
        // Show empties it.
        adSettings.ApplovinInter.OnLoaded(AppTracking.AdInterImpression);
        adSettings.ApplovinReward.OnLoaded(AppTracking.AdRewardRequest);

        LoadInterstitial();
        LoadRewarded();
        LoadRewardedInterstitial();
        LoadAppOpen();
    }

    public override void LoadInterstitial() => adSettings.ApplovinInter.LoadIfNotReady();

    public override bool IsInterstitialReady() => adSettings.ApplovinInter.IsReady();

    public override void LoadRewarded() => adSettings.ApplovinReward.LoadIfNotReady();

    public override bool IsRewardedReady() => adSettings.ApplovinReward.IsReady();

    public override void LoadRewardedInterstitial() => adSettings.ApplovinRewardInter.LoadIfNotReady();

    public override bool IsRewardedInterstitialReady() => adSettings.ApplovinRewardInter.IsReady();

    public override void LoadAppOpen() => adSettings.ApplovinAppOpen.LoadIfNotReady();

    public override bool IsAppOpenReady() => adSettings.ApplovinAppOpen.IsReady();

    /// <summary>Shows the app-open ad, except at the first call, which on a phone is the launch itself.</summary>
    public override void ShowAppOpen()
    {
        if (statusAppOpenFirstIgnore)
        {
            // Show still applies the unit's own rules, so a resume may pass without an ad.
            adSettings.ApplovinAppOpen.Show();
        }

        statusAppOpenFirstIgnore = true;
    }
}
