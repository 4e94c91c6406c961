namespace Lumora.Monetization;

/// <summary>Starts one ad network and loads its full-screen kinds; each load does nothing while that kind is ready.</summary>
public abstract class AdClient : DataAsset
{
    [Authored] protected AdSettings adSettings = null!;

    protected bool statusAppOpenFirstIgnore;

    public void SetupSetting(AdSettings settings) => adSettings = settings;

    public abstract void Init();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialReady();

    public abstract void LoadRewarded();

    public abstract bool IsRewardedReady();

    public abstract void LoadRewardedInterstitial();

    public abstract bool IsRewardedInterstitialReady();

    public abstract void LoadAppOpen();

    public abstract bool IsAppOpenReady();

    public abstract void ShowAppOpen();
}
