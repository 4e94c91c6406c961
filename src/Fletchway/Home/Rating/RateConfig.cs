/*
 * Decides whether the rating panel may appear and keeps the count and time of its showings. RateUI
 * checks IsCanShow before it opens and then calls Show, which starts the next waiting period. The
 * time goes through Data, while the count is a plain field of this asset.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The rules for when the menu may ask the player to rate the game.</summary>
public class RateConfig : DataAsset
{
    private const string LastShowingKey = "rate_config_time_show_cache";

    public BoolVariable? isRated;

    [Authored] private int countShowMax = 3;
    [Authored] private int timeBetween = 300;
    [Authored] private BoolVariable isReset = null!;
    [Authored] private BoolVariable isPlayedGame = null!;
    [Authored] private BoolVariable isCardUnlock = null!;
    [Authored] private int levelComplete = 1;
    [Authored] private LevelInfoResources levelSource = null!;
    [Authored] private ScriptableEventNoParam initReviewEvent = null!;

    private int countShowCurrent;
    private bool isInitRating;

    public DateTime TimeShowCache
    {
        get => Data.Load<DateTime>(LastShowingKey, default);
        set => Data.Save(LastShowingKey, value);
    }

    public DateTime TimeCurrent => Runtime.Host.Now;

    /// <summary>
    /// Every condition must hold. With the default of 300, a showing 299 s ago still blocks and one
    /// 300 s ago does not. Before the first showing the stored time is the default DateTime, so the
    /// wait has long passed.
    /// </summary>
    public bool IsCanShow =>
        isPlayedGame.Value
        && isCardUnlock.Value
        && countShowCurrent < countShowMax
        && IsLevelCompleted
        && (TimeCurrent - TimeShowCache).TotalSeconds >= timeBetween;

    private bool IsLevelCompleted => levelSource.IsCompleted(levelComplete);

    /// <summary>Counts a showing.</summary>
    public void Show() => (countShowCurrent, TimeShowCache) = (countShowCurrent + 1, TimeCurrent);

    /// <summary>
    /// Also puts isReset back to false. If that raises OnValueChanged again, OnResetChanged ignores
    /// the false value, so there is no loop.
    /// </summary>
    public void Reset() => (countShowCurrent, TimeShowCache, isReset.Value) = (0, default, false);

    protected override void OnEnabled()
    {
        // The flag is set just when the level is completed, so an earlier enable leaves it open
        // for a later one to raise the event.
        if (!isInitRating && IsLevelCompleted)
        {
            initReviewEvent.Raise();
            isInitRating = true;
        }

        isReset.OnValueChanged += OnResetChanged;
    }

    protected override void OnDisabled() => isReset.OnValueChanged -= OnResetChanged;

    private void OnResetChanged(bool value)
    {
        if (value)
        {
            Reset();
        }
    }
}
