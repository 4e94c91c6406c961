/*
 * Runs the talents tab: it fills three lists of rows, shows one at a time, and drives the dot and
 * a delayed tutorial. Show builds the lists and opens the player sub-tab; the tap handlers store
 * their choice in tapCurrent, and OnTap redraws from it. Coin and language events redraw only the
 * sub-tab on show, since Active redraws another one when it is chosen.
 */
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>The sub-tabs of the talents.</summary>
public enum EPlayerUpgradUITap
{
    TAP_PLAYER = 0,
    TAP_ARROW = 1,
    TAP_SWORD = 2,
}

/// <summary>The talents tab, with the dot that says when something in it is affordable.</summary>
public class PlayerStatUpgradeUI : GameCanvasUI
{
    private const float TutorialDelay = 0.15f;

    [Authored] private PlayerStatUpgradeTapUI playerUpgradeUI = null!;
    [Authored] private PlayerStatUpgradeTapUI arrowUpgradeUI = null!;
    [Authored] private PlayerStatUpgradeTapUI swordUpgradeUI = null!;
    [Authored] private ObjActive tapPlayer = null!;
    [Authored] private ObjActive tapArrow = null!;
    [Authored] private ObjActive tapSword = null!;
    [Authored] private SceneObject? noti;
    [Authored] private TutorialUI tapToTalentTutorial = null!;
    [Authored] private ButtonTutorialUI upgradeTutorial = null!;

    private EPlayerUpgradUITap tapCurrent;
    /// <summary>
    /// Makes a repeated Show do nothing until Hide clears it.
    /// </summary>
    private bool isShowed;
    private DelayHandle? tutorialDelay;

    private PlayerStatUpgradeTapUI Current => tapCurrent switch
    {
        EPlayerUpgradUITap.TAP_ARROW => arrowUpgradeUI,
        EPlayerUpgradUITap.TAP_SWORD => swordUpgradeUI,
        _ => playerUpgradeUI,
    };

    public override void Show()
    {
        if (isShowed)
        {
            return;
        }

        isShowed = true;
        // A tutorial still waiting from CheckNoti would otherwise come up over the tab that is now
        // open.
        App.CancelDelay(tutorialDelay);
        base.Show();
        // Only this list gets the tutorial, as it is the one shown first; null makes the others
        // point at nothing.
        playerUpgradeUI.Initialize(upgradeTutorial);
        arrowUpgradeUI.Initialize(null);
        swordUpgradeUI.Initialize(null);
        OnTapPlayer();
    }

    public override void Hide()
    {
        isShowed = false;
        // Coins may have been spent while the tab was open, so the dot is worked out again.
        CheckNoti();
        base.Hide();
    }

    public void OnTapPlayer() => Choose(EPlayerUpgradUITap.TAP_PLAYER);

    public void OnTapArrow() => Choose(EPlayerUpgradUITap.TAP_ARROW);

    public void OnTapSword() => Choose(EPlayerUpgradUITap.TAP_SWORD);

    public void OnTap()
    {
        // Buttons and lists are set in one pass against Current, so choosing one sub-tab also
        // switches the other two off.
        foreach (var (button, subTab) in new[] { (tapPlayer, playerUpgradeUI), (tapArrow, arrowUpgradeUI), (tapSword, swordUpgradeUI) })
        {
            button.UpdateUI(subTab == Current);
            subTab.Active(subTab == Current);
        }
    }

    public void CheckNoti()
    {
        if (noti is null)
        {
            return;
        }

        // Cancelling first keeps repeated checks from leaving several tutorials waiting, and drops
        // the old one when nothing is affordable any more.
        App.CancelDelay(tutorialDelay);
        noti.SetActive(playerUpgradeUI.IsCanUpgrade || arrowUpgradeUI.IsCanUpgrade || swordUpgradeUI.IsCanUpgrade);
        if (noti.IsSwitchedOn)
        {
            tutorialDelay = App.Delay(this, TutorialDelay, tapToTalentTutorial.Show);
        }
    }

    /// <summary>
    /// The value is not needed, because the rows read the balance themselves.
    /// </summary>
    public void OnCoinChange(int value) => Current.UpdateUI();

    /// <summary>Talents are for good: nothing is reset.</summary>
    public void Reset() { }

    protected override void OnEnabled()
    {
        // OnDisabled undoes both subscriptions; without that a disabled tab would still be called,
        // and enabling it again would redraw twice.
        UserData.ActionChangeCoinValue += OnCoinChange;
        Locale.Instance.OnLocaleChangedEvent += OnLocaleChanged;
        CheckNoti();
    }

    protected override void OnDisabled()
    {
        UserData.ActionChangeCoinValue -= OnCoinChange;
        Locale.Instance.OnLocaleChangedEvent -= OnLocaleChanged;
    }

    private void OnLocaleChanged(object? sender, LocaleChangedEventArgs change) => Current.UpdateUI();

    private void Choose(EPlayerUpgradUITap tap)
    {
        tapCurrent = tap;
        OnTap();
    }
}
