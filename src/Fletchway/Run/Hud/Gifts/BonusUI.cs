/*
 * Opens a panel of gifts after a short delay and pauses the game while it is up. OnEnabled decides
 * whether to offer anything, prepares the items and schedules Show. The panel ends through Close,
 * which plays the exit first, or through Dismiss when the last gift is taken; both lead to Hide,
 * which resumes the game. OnDisabled removes the item listeners and hides the panel as well.
 */
using System.Globalization;
using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Offers extra gifts for ads a moment into the level, to players who are past the tutorial.</summary>
public class BonusUI : SceneComponent
{
    private const string FirstShowKey = "bonus_is_first_time_show";

    [Authored] private float timeDelay = 1;
    [Authored] private SceneObject broad = null!;
    [Authored] private List<BonusItemUI> listGiftUI = [];
    [Authored] private BoolVariable isCompleteTutorial = null!;

    /// <summary>The seconds for which the panel holds back after the first time it could have shown.</summary>
    [Authored] private StringVariable remoteConfigFirstTimeShowBonus = null!;
    [Authored] private SceneObject bg = null!;
    [Authored] private AnimationUI enter = null!;
    [Authored] private AnimationUI exit = null!;

    /// <summary>
    /// Gifts not yet taken since the last enabling.
    /// </summary>
    private int giftCountCurrent;
    private UIRect broadRect = null!;
    private DelayHandle? delayHandle;

    public static DateTime TimeCurrent => Runtime.Host.Now;

    /// <summary>
    /// Despite the name, true means that the first occasion is already past; it is saved, so it
    /// outlives the session.
    /// </summary>
    public static bool IsFirstTimeShowAdCheck
    {
        get => Data.Load(FirstShowKey, false);
        set => Data.Save(FirstShowKey, value);
    }

    public int GiftCount => listGiftUI.Count;

    /// <summary>Whether the panel waits for the player, and has not been told to close.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// With a setting of 60, the panel is held back 40 seconds after the stamp and free at 60. Text
    /// that is not a whole number holds nothing back.
    /// </summary>
    private bool IsHeldBack => int.TryParse(remoteConfigFirstTimeShowBonus.Value, CultureInfo.InvariantCulture, out var seconds)
        && (TimeCurrent - Game.TimeBonusFirstShowCache).TotalSeconds < seconds;

    public void Show()
    {
        IsOpen = true;
        // Needs broadRect, so OnFirstFrame must have run before this.
        enter.SetUp(broadRect);
        exit.SetUp(broadRect);
        bg.SetActive(true);
        enter.Show(null);
        listGiftUI.ForEach(item => item.SetOffered(true));
        Game.Pause();
    }

    public void Hide()
    {
        IsOpen = false;
        // Without this, a Show still waiting would open the panel and pause the game after it had
        // been hidden.
        App.CancelDelay(delayHandle);
        broad.SetActive(false);
        Game.UnPause();
    }

    public void Close()
    {
        if (IsOpen)
        {
            // Lowered before the exit starts, so a second press does not play it again. The game
            // stays paused until Dismiss runs.
            IsOpen = false;
            exit.Show(Dismiss);
        }
    }

    public void OnColectItem(BonusItemUI item)
    {
        item.SetOffered(false);
        // Three gifts count down 2, 1, 0, and the third closes the panel at once, without the exit
        // animation.
        if (--giftCountCurrent <= 0)
        {
            Dismiss();
        }
    }

    protected override void OnFirstFrame()
    {
        bg.SetActive(false);
        broadRect = broad.RequireComponent<UIRect>();
    }

    protected override void OnEnabled()
    {
        if (!isCompleteTutorial.Value)
        {
            Hide();
            return;
        }

        if (!IsFirstTimeShowAdCheck)
        {
            // Stamped before IsHeldBack is read, so the first occasion measures no time passed and
            // any positive setting holds it back.
            Game.TimeBonusFirstShowCache = TimeCurrent;
            IsFirstTimeShowAdCheck = true;
        }

        if (IsHeldBack)
        {
            return;
        }

        foreach (var item in listGiftUI)
        {
            item.Initialize();
            item.UpdateUI();
            item.ActionCollect += OnColectItem;
        }

        giftCountCurrent = GiftCount;
        delayHandle = App.Delay(timeDelay, Show);
    }

    protected override void OnDisabled()
    {
        // After an early return in OnEnabled no listener was added, and removing an absent one
        // does nothing.
        listGiftUI.ForEach(item => item.ActionCollect -= OnColectItem);
        Hide();
    }

    private void Dismiss()
    {
        bg.SetActive(false);
        Hide();
    }
}
