/*
 * Lets Advertising select and call the second network like any other client: loads and showings
 * have no effect, and each readiness question is answered with false, so nothing ever counts as
 * loaded.
 */
namespace Lumora.Monetization;

/// <summary>Holds the place of a second ad network, and does nothing.</summary>
public sealed class AdmobClient : AdClient
{
    public override bool IsInterstitialReady() => false;

    public override bool IsRewardedReady() => false;

    public override bool IsRewardedInterstitialReady() => false;

    public override bool IsAppOpenReady() => false;

    public override void Init()
    {
    }

    public override void LoadInterstitial()
    {
    }

    public override void LoadRewarded()
    {
    }

    public override void LoadRewardedInterstitial()
    {
    }

    public override void LoadAppOpen()
    {
    }

    public override void ShowAppOpen()
    {
    }
}
