/*
 * Drives the ad clients over the life of the component. The first frame initialises both clients,
 * unless the GDPR setting holds that back, and starts a routine that asks the current client for
 * the four full-screen kinds in every round. The client is looked up anew at each use, so a
 * network change takes effect at the next round or resume without a restart. Each kind keeps its
 * own timestamp, which spaces out its load attempts.
 */
using System.Collections;
using Lumora.Scriptable;

namespace Lumora.Monetization;

/// <summary>Starts the ad networks, keeps the full-screen kinds loaded, and shows the app-open ad when the player returns.</summary>
public sealed class Advertising : GameComponent
{
    /// <summary>
    /// Lies so far back that the first round passes the gap: at time 0 the difference is 1000
    /// seconds, well over the default 15.
    /// </summary>
    private const float DEFAULT_TIMESTAMP = -1000;

    [Authored] private AdSettings adSettings = null!;
    [Authored] private ScriptableEventString? changeNetworkEvent;

    private Routine? _autoLoadAdCoroutine;
    private float _lastTimeLoadInterstitialAdTimestamp = DEFAULT_TIMESTAMP;
    private float _lastTimeLoadRewardedTimestamp = DEFAULT_TIMESTAMP;
    private float _lastTimeLoadRewardedInterstitialTimestamp = DEFAULT_TIMESTAMP;
    private float _lastTimeLoadAppOpenTimestamp = DEFAULT_TIMESTAMP;

    private AdClient? Client => GetClient(adSettings.CurrentNetwork);

    public AdClient? GetClient(EAdNetwork network) => network == EAdNetwork.Admob ? adSettings.AdmobClient : adSettings.ApplovinClient;

    protected override void OnFirstFrame()
    {
        if (!adSettings.Gdpr)
        {
            InternalInitAd();
        }

        changeNetworkEvent?.OnRaised += OnChangeNetworkCallback;
    }

    protected override void OnDestroyed() => changeNetworkEvent?.OnRaised -= OnChangeNetworkCallback;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
        {
            Client?.ShowAppOpen();
        }
    }

    /// <summary>
    /// Case and surrounding spaces are ignored, so " AdMob " selects Admob; other text, including
    /// an empty or null value, selects Applovin.
    /// </summary>
    private void OnChangeNetworkCallback(string value) => adSettings.CurrentNetwork =
        value.AsSpan().Trim().Equals("admob", StringComparison.OrdinalIgnoreCase) ? EAdNetwork.Admob : EAdNetwork.Applovin;

    private void InternalInitAd()
    {
        // Both networks start, whichever is current, so that a later switch finds its client
        // initialised.
        adSettings.AdmobClient?.Init();
        adSettings.ApplovinClient?.Init();
        StopRoutine(_autoLoadAdCoroutine);
        _autoLoadAdCoroutine = StartRoutine(IeAutoLoadAll());
    }

    private IEnumerator IeAutoLoadAll(float delay = 0)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // One wait for every round, as the loop runs for the whole process.
        var nextRound = 0f;
        // The condition reads the captured nextRound, so the one wait object serves again once
        // that variable moves on; it must therefore be set before each yield.
        var interval = Wait.Until(() => Time.Now >= nextRound);
        while (true)
        {
            AutoLoadInterstitialAd();
            AutoLoadRewardedAd();
            AutoLoadRewardedInterstitialAd();
            AutoLoadAppOpenAd();
            nextRound = Time.Now + adSettings.AdCheckingInterval;
            yield return interval;
        }
    }

    private void AutoLoadInterstitialAd() => AutoLoad(ref _lastTimeLoadInterstitialAdTimestamp, client => client.LoadInterstitial());

    private void AutoLoadRewardedAd() => AutoLoad(ref _lastTimeLoadRewardedTimestamp, client => client.LoadRewarded());

    private void AutoLoadRewardedInterstitialAd() =>
        AutoLoad(ref _lastTimeLoadRewardedInterstitialTimestamp, client => client.LoadRewardedInterstitial());

    private void AutoLoadAppOpenAd() => AutoLoad(ref _lastTimeLoadAppOpenTimestamp, client => client.LoadAppOpen());

    /// <summary>
    /// The ref parameter lets one method update the timestamp of whichever kind is asked for. The
    /// time marks the attempt, not its success, so a failed load also waits out the gap. Without a
    /// client the timestamp stays put, and the first round that has one loads at once if the gap
    /// has passed.
    /// </summary>
    private void AutoLoad(ref float lastLoad, Action<AdClient> load)
    {
        if (Client is { } client && Time.UnscaledNow - lastLoad >= adSettings.AdLoadingInterval)
        {
            load(client);
            lastLoad = Time.UnscaledNow;
        }
    }
}
