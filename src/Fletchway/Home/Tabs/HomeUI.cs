/*
 * Switches the home screen between its tabs. The button handlers and the first frame all go
 * through OnTap, which remembers the current tab and tells each TapUI whether it is the selected
 * one.
 */
namespace Fletchway;

/// <summary>The tabs of the home screen.</summary>
public enum EHomeTap
{
    /// <summary>
    /// Must stay 0: tapCurrent starts at that value, which lets the first real tab through the
    /// check in OnTap.
    /// </summary>
    TAP_NONE = 0,
    TAP_PLAY = 1,
    TAP_PLAYER = 2,
    TAP_CARD = 3,
    TAP_SHOP = 4,
}

/// <summary>The home screen's tab bar, which shows one tab at a time.</summary>
public class HomeUI : SceneComponent
{
    [Authored] private EHomeTap tapDefault;
    [Authored] private TapUI tapPlayUI = null!;
    [Authored] private TapUI tapPlayerUI = null!;
    [Authored] private TapUI tapCardUI = null!;
    [Authored] private TapUI tapShopUI = null!;

    private EHomeTap tapCurrent;

    public void OnTapPlay() => OnTap(EHomeTap.TAP_PLAY);

    public void OnTapPlayer() => OnTap(EHomeTap.TAP_PLAYER);

    public void OnTapCard() => OnTap(EHomeTap.TAP_CARD);

    public void OnTapShop() => OnTap(EHomeTap.TAP_SHOP);

    public void OnTap(EHomeTap homeTap)
    {
        // A press on the open tab does nothing, so its canvas is not shown again.
        if (homeTap == tapCurrent)
        {
            return;
        }

        tapCurrent = homeTap;
        tapPlayUI.UpdateUI(homeTap == EHomeTap.TAP_PLAY);
        tapPlayerUI.UpdateUI(homeTap == EHomeTap.TAP_PLAYER);
        tapCardUI.UpdateUI(homeTap == EHomeTap.TAP_CARD);
        tapShopUI.UpdateUI(homeTap == EHomeTap.TAP_SHOP);
    }

    /// <summary>
    /// If tapDefault is TAP_NONE it equals the starting tapCurrent, and the tabs are left as they
    /// are.
    /// </summary>
    protected override void OnFirstFrame() => OnTap(tapDefault);
}
