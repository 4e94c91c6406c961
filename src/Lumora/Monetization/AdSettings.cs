/*
 * Gathers the authored choices that Advertising and the ad clients work from: pacing, the current
 * network, and the clients and units of both networks. Advertising reaches each client through
 * this asset, and ApplovinAdClient reaches its units the same way. Callers can only read it, apart
 * from the current network, which Advertising rewrites when its change event is raised.
 */
namespace Lumora.Monetization;

/// <summary>Which networks and units the game uses, and how often it loads ads.</summary>
public sealed class AdSettings : DataAsset
{
    /// <summary>
    /// Seconds between two rounds of load checks.
    /// </summary>
    [Authored] private float adCheckingInterval = 8;
    /// <summary>
    /// Least number of seconds between two load attempts of one kind. It is tested only once a
    /// round, so with 8 and 15 an attempt falls on about every second round, 16 seconds apart.
    /// </summary>
    [Authored] private float adLoadingInterval = 15;
    [Authored] private EAdNetwork currentNetwork;
    /// <summary>
    /// While this is set, Advertising's first frame starts neither the clients nor the loading
    /// rounds.
    /// </summary>
    [Authored] private bool gdpr;
    [Authored] private bool gdprTestMode;
    [Authored] private bool admobEnableTestMode;
    [Authored] private List<string> admobDevicesTest = [];

    /// <summary>
    /// May be left unassigned; Advertising then skips its calls to this client.
    /// </summary>
    [Authored] private AdmobClient? admobClient;
    [Authored] private AdmobBannerVariable? admobBanner;
    [Authored] private AdmobInterVariable? admobInter;
    [Authored] private AdmobRewardVariable? admobReward;
    [Authored] private AdmobRewardInterVariable? admobRewardInter;
    [Authored] private AdmobAppOpenVariable? admobAppOpen;

    [Authored] private string sdkKey = "";
    [Authored] private ApplovinAdClient? applovinClient;
    /// <summary>
    /// ApplovinAdClient.Init uses these five units without a null check, so each must be assigned
    /// once that client is.
    /// </summary>
    [Authored] private ApplovinBannerVariable applovinBanner = null!;
    [Authored] private ApplovinInterVariable applovinInter = null!;
    [Authored] private ApplovinRewardVariable applovinReward = null!;
    [Authored] private ApplovinRewardInterVariable applovinRewardInter = null!;
    [Authored] private ApplovinAppOpenVariable applovinAppOpen = null!;
    [Authored] private bool applovinEnableAgeRestrictedUser;

    public float AdCheckingInterval => adCheckingInterval;
    public float AdLoadingInterval => adLoadingInterval;
    public EAdNetwork CurrentNetwork { get => currentNetwork; set => currentNetwork = value; }
    public bool Gdpr => gdpr;
    public bool GdprTestMode => gdprTestMode;
    public bool AdmobEnableTestMode => admobEnableTestMode;
    public IReadOnlyList<string> AdmobDevicesTest => admobDevicesTest;

    public AdmobClient? AdmobClient => admobClient;
    public AdmobBannerVariable? AdmobBanner => admobBanner;
    public AdmobInterVariable? AdmobInter => admobInter;
    public AdmobRewardVariable? AdmobReward => admobReward;
    public AdmobRewardInterVariable? AdmobRewardInter => admobRewardInter;
    public AdmobAppOpenVariable? AdmobAppOpen => admobAppOpen;

    public string SDKKey => sdkKey;
    public ApplovinAdClient? ApplovinClient => applovinClient;
    public ApplovinBannerVariable ApplovinBanner => applovinBanner;
    public ApplovinInterVariable ApplovinInter => applovinInter;
    public ApplovinRewardVariable ApplovinReward => applovinReward;
    public ApplovinRewardInterVariable ApplovinRewardInter => applovinRewardInter;
    public ApplovinAppOpenVariable ApplovinAppOpen => applovinAppOpen;
    public bool ApplovinEnableAgeRestrictedUser => applovinEnableAgeRestrictedUser;
}
