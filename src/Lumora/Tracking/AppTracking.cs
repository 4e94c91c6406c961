/*
 * Gives the game one entry point for ad tracking. Revenue goes to both the attribution service and
 * Firebase, while requests and impressions are only counted as analytics events.
 */
namespace Lumora.Tracking;

/// <summary>Reports ad events and revenue, and starts attribution.</summary>
public static class AppTracking
{
    public static void TrackRevenue(double value, string network, string unitId, string format, string clientType)
    {
        // The attribution service gets the ad format in its placement field.
        AdjustTracking.TrackRevenue(value, network, unitId, placement: format, clientType);
        FirebaseTracking.TrackRevenue(value, network, unitId, format, clientType);
    }

    public static void AdInterImpression() => Analytics.LogEvent("inter_ad_impression");

    public static void AdInterRequest() => Analytics.LogEvent("inter_ad_request");

    /// <summary>Counts a rewarded impression; its revenue is not reported.</summary>
    public static void AdRewardImpression(double value, string network, string unitId, string format, string clientType) =>
        Analytics.LogEvent("reward_ad_impression");

    public static void AdRewardRequest() => Analytics.LogEvent("reward_ad_request");

    /// <summary>
    /// Each call creates another scene object with its own Attribution component, and the settings
    /// are read at that moment.
    /// </summary>
    public static void StartTrackingAdjust() =>
        new SceneObject("Adjust").AddComponent<Attribution>().Start(AdjustConfig.AppToken, AdjustConfig.Environment, AdjustConfig.LogLevel);

    /// <summary>
    /// Ignores letter case, so "AdMob" and "admob" both match; a null client type throws.
    /// </summary>
    internal static bool IsAdmob(string clientType) => clientType.Equals("admob", StringComparison.OrdinalIgnoreCase);
}
