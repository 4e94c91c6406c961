/*
 * Turns ad revenue and the player's tracking answer into analytics events. Revenue becomes an
 * ad_impression in US dollars, unless AppTracking.IsAdmob accepts the client type, and then
 * nothing is logged. The consent status is passed on as its bare number.
 */
namespace Lumora.Tracking;

/// <summary>Reports ad revenue and the tracking consent to the analytics service.</summary>
public static class FirebaseTracking
{
    public static void TrackRevenue(double value, string network, string unitId, string format, string clientType)
    {
        if (!AppTracking.IsAdmob(clientType))
        {
            Analytics.LogEvent(
                "ad_impression",
                ("value", value),
                ("ad_platform", "AppLovin"),
                ("ad_format", format),
                ("currency", "USD"),
                ("ad_unit_name", unitId),
                ("ad_source", network));
        }
    }

    public static void TrackATTResult(int status) => Analytics.LogEvent("app_tracking_transparency", ("status", status));
}
