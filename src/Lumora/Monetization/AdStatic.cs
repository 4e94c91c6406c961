namespace Lumora.Monetization;

/// <summary>Chains one-shot actions onto a unit, which must happen after its <c>Show</c>, and keeps the truce after a reward.</summary>
public static class AdStatic
{
    private const float DefaultGapAfterReward = 30;

    private static readonly string[] EeaRegions =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "EL", "GR", "HU", "IE", "IT",
        "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "IS", "LI", "NO",
    ];

    static AdStatic() => Runtime.OnReset(() => (TimeCheckShowInterAd, TimeCheckShowInterAdCheck) = (DefaultGapAfterReward, default));

    /// <summary>The seconds after a completed rewarded ad in which no interstitial shows.</summary>
    public static float TimeCheckShowInterAd { get; set; } = DefaultGapAfterReward;

    /// <summary>When a rewarded ad was last completed.</summary>
    public static DateTime TimeCheckShowInterAdCheck { get; set; }

    public static bool IsCanShowInterAd => (Runtime.Host.Now - TimeCheckShowInterAdCheck).TotalSeconds > TimeCheckShowInterAd;

    public static void ResetTimeCheckShowInterAd() => TimeCheckShowInterAdCheck = Runtime.Host.Now;

    public static bool IsInEEA() => EeaRegions.Contains(Runtime.Host.Region);

    public static AdUnitVariable OnDisplayed(this AdUnitVariable unit, Action? action) => Chain(unit, out unit.displayedCallback, action);

    public static AdUnitVariable OnClosed(this AdUnitVariable unit, Action? action) => Chain(unit, out unit.closedCallback, action);

    public static AdUnitVariable OnLoaded(this AdUnitVariable unit, Action? action) => Chain(unit, out unit.loadedCallback, action);

    public static AdUnitVariable OnFailedToLoad(this AdUnitVariable unit, Action? action) =>
        Chain(unit, out unit.failedToLoadCallback, action);

    /// <summary>Runs when the network could not show the ad, and for the rewarded kinds also when the unit itself declined.</summary>
    public static AdUnitVariable OnFailedToDisplay(this AdUnitVariable unit, Action? action) =>
        Chain(unit, out unit.failedToDisplayCallback, action);

    public static AdUnitVariable OnSkipped(this AdUnitVariable unit, Action? action) =>
        unit.Kind.IsRewarding ? Chain(unit, out unit.skippedCallback, action) : unit;

    /// <summary>
    /// Runs at once off a phone and in test mode. Otherwise it runs when the reward was earned or, for an interstitial,
    /// as soon as the way is free, whether or not an ad was seen.
    /// </summary>
    public static AdUnitVariable OnCompleted(this AdUnitVariable unit, Action? action)
    {
        bool isInterstitial = unit.Kind == AdKind.Interstitial;
        if (!unit.ShowsAds || (isInterstitial && !(unit.IsReady() && unit.IsCanShowAd)))
        {
            action?.Invoke();
        }
        else if (isInterstitial || unit.Kind.IsRewarding)
        {
            unit.completedCallback = action;
        }

        return unit;
    }

    private static AdUnitVariable Chain(AdUnitVariable unit, out Action? slot, Action? action)
    {
        slot = action;
        return unit;
    }
}
