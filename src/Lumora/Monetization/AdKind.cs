/*
 * Sorts ads into kinds and answers, for each kind, whether it pays out a reward and what reports
 * call it.
 */
namespace Lumora.Monetization;

/// <summary>The five kinds of ad.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
}

internal static class AdKinds
{
    extension(AdKind kind)
    {
        // Gates the skipped action, the report of a declined showing and the payout of a finished
        // countdown.
        public bool IsRewarding => kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

        /// <summary>The kind's name in revenue reports.</summary>
        public string ReportName => kind switch
        {
            AdKind.Interstitial => "INTER",
            AdKind.Rewarded => "REWARDED",
            AdKind.RewardedInterstitial => "REWARDED_INTER",
            AdKind.AppOpen => "APPOPEN",
            _ => "BANNER",
        };
    }
}
