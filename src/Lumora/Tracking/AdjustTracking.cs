/*
 * Reports every amount as US dollars, under the AdMob source if the client type is "admob" in any
 * letter case, and under AppLovin MAX otherwise.
 */
namespace Lumora.Tracking;

/// <summary>Reports ad revenue to the attribution service.</summary>
public static class AdjustTracking
{
    public static void TrackRevenue(double value, string network, string unitId, string placement, string clientType) =>
        Attribution.TrackAdRevenue(
            AppTracking.IsAdmob(clientType) ? "admob_sdk" : "applovin_max_sdk", value, "USD", network, unitId, placement);
}
