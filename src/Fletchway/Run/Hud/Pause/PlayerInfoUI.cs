using System.Collections;
using System.Globalization;
using Lumora.Monetization;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The tabs of the pause screen.</summary>
public enum EPlayerInfoUITap
{
    TAP_PLAYER = 0,
    TAP_ARROW = 1,
    TAP_SWORD = 2,
}

/// <summary>The pause screen: the stats of hero, bow and sword, the gifts taken so far, and an interstitial now and then.</summary>
public class PlayerInfoUI : GameComponent
{
    [Authored] private SceneObject container = null!;
    [Authored] private PlayerUpgradeSelectUI upgradeSelectUI = null!;
    [Authored] private PlayerItemInfoUI playerInfoUI = null!;
    [Authored] private PlayerItemInfoUI arrowInfoUI = null!;
    [Authored] private PlayerItemInfoUI swordInfoUI = null!;
    [Authored] private ObjActive tapPlayer = null!;
    [Authored] private ObjActive tapArrow = null!;
    [Authored] private ObjActive tapSword = null!;

    /// <summary>The seconds between interstitials; anything but a number means none.</summary>
    [Authored] private StringVariable timeShowInterWhenPauseConfig = null!;
    [Authored] private InterVariable interVariable = null!;
    [Authored] private BeforeInterAd beforeInterAdUI = null!;

    private EPlayerInfoUITap tapCurrent;
    private Routine? adRoutine;
    private float timeShowInter = 10;

    public bool IsShowed { get; private set; }

    public void Show()
    {
        if (IsShowed)
        {
            return;
        }

        IsShowed = true;
        container.SetActive(true);
        var items = PlayerDataResource.Source;
        playerInfoUI.Initialize(items.ModelSource.Select.GetStatsView());
        arrowInfoUI.Initialize(items.ArrowSource.Select.GetStatsView());
        swordInfoUI.Initialize(items.SwordSource.Select.GetStatsView());
        OnTapPlayer();
        upgradeSelectUI.Initialize();
        if (float.TryParse(timeShowInterWhenPauseConfig.Value, CultureInfo.InvariantCulture, out timeShowInter))
        {
            ScheduleAd();
        }

        Game.Pause();
    }

    public void Hide()
    {
        beforeInterAdUI.Hide();
        IsShowed = false;
        Reset();
        container.SetActive(false);
        Game.UnPause();
        adRoutine?.Stop();
    }

    /// <summary>Ends the screen's own interstitials for this opening, as the player is on his way out through another one.</summary>
    /// <remarks>A showing of the same unit would drop what the other caller chained, and that caller would wait for good.</remarks>
    public void StopAds()
    {
        adRoutine?.Stop();
        beforeInterAdUI.Hide();
    }

    public void OnTapPlayer() => OnTap(EPlayerInfoUITap.TAP_PLAYER);

    public void OnTapArrow() => OnTap(EPlayerInfoUITap.TAP_ARROW);

    public void OnTapSword() => OnTap(EPlayerInfoUITap.TAP_SWORD);

    protected override void OnDisabled() => Hide();

    private void OnTap(EPlayerInfoUITap tap)
    {
        tapCurrent = tap;
        UpdateTab(EPlayerInfoUITap.TAP_PLAYER, tapPlayer, playerInfoUI);
        UpdateTab(EPlayerInfoUITap.TAP_ARROW, tapArrow, arrowInfoUI);
        UpdateTab(EPlayerInfoUITap.TAP_SWORD, tapSword, swordInfoUI);
    }

    private void UpdateTab(EPlayerInfoUITap tap, ObjActive button, PlayerItemInfoUI stats)
    {
        button.UpdateUI(tap == tapCurrent);
        stats.SceneObject.SetActive(tap == tapCurrent);
    }

    private void Reset()
    {
        playerInfoUI.Reset();
        arrowInfoUI.Reset();
        swordInfoUI.Reset();
        upgradeSelectUI.Reset();
    }

    private void ScheduleAd()
    {
        adRoutine?.Stop();
        adRoutine = IsShowed ? StartRoutine(AnnounceAndShowAd()) : null;
    }

    private IEnumerator AnnounceAndShowAd()
    {
        yield return Wait.RealSeconds(timeShowInter - beforeInterAdUI.Time);
        beforeInterAdUI.Show();
        yield return Wait.RealSeconds(beforeInterAdUI.Time);
        interVariable.Context().Show().OnClosed(ScheduleAd);
    }
}
