using Lumora.Monetization.Mediation;

namespace Lumora.Monetization;

/// <summary>Hears of one paid impression.</summary>
public delegate void AdPaidHandler(double revenue, string network, string unitId, string format, string client);

/// <summary>One placement of one kind of ad on one network, with its pacing rules and the actions chained to its next showing.</summary>
public abstract class AdUnitVariable : DataAsset
{
    internal Action? loadedCallback;
    internal Action? failedToLoadCallback;
    internal Action? displayedCallback;
    internal Action? failedToDisplayCallback;
    internal Action? closedCallback;
    internal Action? completedCallback;
    internal Action? skippedCallback;
    internal AdPaidHandler? paidedCallback;

    [Authored] private string androidId = "";
    [Authored] private int durationBetweenShowAd;
    [Authored] private int firtTimeShowAd;

    private DateTime timeShowAdCache;
    private DateTime firstTimeShowAdCache;
    private int showings;

    public abstract AdKind Kind { get; }

    /// <summary>The network's id for this unit; an empty one disables it.</summary>
    public string Id => androidId;

    /// <summary>In test mode no ad shows, and rewards are granted at once.</summary>
    [Authored]
    public bool IsEnableTest { get; private set; }

    public Action<bool>? OnChangeTest { get; set; }

    public virtual bool IsCanShowAd => SecondsSince(timeShowAdCache) >= durationBetweenShowAd && CheckFirtTime();

    internal bool ShowsAds => Runtime.Host.IsPhone && !IsEnableTest;

    protected virtual bool MayShow => ShowsAds && Id.Length > 0 && IsCanShowAd;

    public abstract void Load();

    public abstract bool IsReady();

    public abstract void Destroy();

    /// <summary>Forgets the chained actions and shows the ad if the rules allow; nothing is reported before the next frame.</summary>
    public virtual AdUnitVariable Show()
    {
        ResetChainCallback();
        int showing = ++showings;
        if (MayShow)
        {
            ShowImpl();
        }
        else if (ShowsAds && Kind.IsRewarding)
        {
            // The caller is waiting for a reward that will not come.
            AdMediation.NextFrame(() => ReportDeclined(showing));
        }

        return this;
    }

    public bool CheckFirtTime() => SecondsSince(firstTimeShowAdCache) >= firtTimeShowAd;

    /// <summary>Starts the first-show delay, once in the life of an installation.</summary>
    public void StartFirtTimeCheck()
    {
        string key = Id + "is_first_time_show_ad";
        if (!Data.Load(key, false))
        {
            Data.Save(key, true);
            ResetFirtTimeAdCache();
        }
    }

    public void SetDufrationBetweenShowAdTime(int time) => durationBetweenShowAd = time;

    public void SetFirtTimeShowAdTime(int time) => firtTimeShowAd = time;

    public void ResetTimeBetweenAdCache() => timeShowAdCache = Runtime.Host.Now;

    public void ResetFirtTimeAdCache() => firstTimeShowAdCache = Runtime.Host.Now;

    public void EnableTest(bool isTest)
    {
        IsEnableTest = isTest;
        OnChangeTest?.Invoke(isTest);
    }

    protected virtual void ResetChainCallback() => loadedCallback = failedToLoadCallback = displayedCallback =
        failedToDisplayCallback = closedCallback = completedCallback = skippedCallback = null;

    protected abstract void ShowImpl();

    private static double SecondsSince(DateTime moment) => (Runtime.Host.Now - moment).TotalSeconds;

    private void ReportDeclined(int showing)
    {
        if (showing == showings)
        {
            C.CallActionClean(ref failedToDisplayCallback);
        }
    }
}
