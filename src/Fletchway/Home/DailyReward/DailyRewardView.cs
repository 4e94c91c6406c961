/*
 * Pays the reward of the current day and moves the week on. The state lives outside the view: day
 * and week in UserData, a claim for each day in datas, and a dated flag for today's claim. Both
 * claim buttons lead to InternalClaim, one of them by way of an ad; it pays, advances, sets the
 * flag and calls Refresh, which redraws everything from that state.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.Monetization;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The popup of the seven-day reward.</summary>
public sealed class DailyRewardPopup : Popup<DailyRewardView>;

/// <summary>Offers one reward a calendar day. The week moves on only by claims, so a missed day loses nothing.</summary>
public sealed class DailyRewardView : View
{
    private const int AdMultiplier = 5;
    private const int DayWithoutAd = 7;

    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonClaim = null!;
    [Authored] private Button buttonClaimX5 = null!;
    [Authored] private Label textValueX5 = null!;
    [Authored] private SceneObject? claimedNote;
    [Authored] private ScriptableEventVfxMagnet fxCoinSpawnEvent = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private BoolDailyVariable boolDailyVariable = null!;
    [Authored] private List<DailyRewardVariable> datas = [];
    [Authored] private DayComponent[] days = [];

    /// <summary>Nothing flies to a counter for an outfit, so the layout has to tell the player some other way.</summary>
    [Authored] private InspectorEvent onOutfitWon = new();

    /// <summary>
    /// Counts from 1, so the current entry is at Day - 1.
    /// </summary>
    private static int Day => UserData.GetCurrentDayDailyReward();

    public void Refresh()
    {
        // Loading resets the flag when its saved date is a past day, so this has to come before
        // anything that reads it.
        boolDailyVariable.Load();
        RestoreClaimButtons();
        claimedNote?.SetActive(boolDailyVariable.Value);
        textValueX5.SetNumber(datas[Day - 1].Value.amount * AdMultiplier);
        for (var i = 0; i < days.Length; i++)
        {
            // Tiles and entries are paired by index, so datas needs at least as many entries as
            // there are tiles.
            days[i].Init(datas[i], boolDailyVariable);
        }
    }

    protected override Task Initialize()
    {
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        buttonClaim.OnClick.AddListener(OnButtonClaimPressed);
        buttonClaimX5.OnClick.AddListener(OnButtonClaimX5Pressed);
        // Subscribed before any claim can be made, so that the change of the flag is dated.
        boolDailyVariable.OnValueChanged += boolDailyVariable.RegisterTime;
        Refresh();
        return Task.CompletedTask;
    }

    protected override void OnDestroyed() => boolDailyVariable.OnValueChanged -= boolDailyVariable.RegisterTime;

    public void OnButtonClaimPressed() => InternalClaim(1);

    public void OnButtonClaimX5Pressed()
    {
        // Both buttons are hidden while the ad is up, so no second claim can be pressed.
        // RestoreClaimButtons brings them back only if today's claim has not been made.
        ShowClaimButtons(false);
        rewardVariable.Context().Show()
            .OnCompleted(() => InternalClaim(AdMultiplier))
            .OnClosed(RestoreClaimButtons)
            .OnFailedToDisplay(RestoreClaimButtons);
    }

    public void OnButtonClosePressed()
    {
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }

    public void InternalClaim(int coeffict)
    {
        ShowClaimButtons(false);
        var item = datas[Day - 1];
        // Paid before the day advances, since Pay reads Day to find the tile that the coins fly
        // from.
        Pay(item.Value, coeffict);
        // The last day is not marked as claimed, because the new week clears all claims anyway.
        if (Day == datas.Count)
        {
            StartNextWeek();
        }
        else
        {
            item.Claim();
            UserData.NextDayDailyReward();
        }

        boolDailyVariable.Value = true;
        Refresh();
    }

    private void Pay(DailyRewardData reward, int multiplier)
    {
        // The multiplier has no effect on an outfit, which is simply unlocked.
        if (reward.typeReward == TypeRewardDailyReward.Outfit)
        {
            reward.outfitUnit?.Unlock();
            onOutfitWon.Invoke();
            return;
        }

        UserData.AddCoin(multiplier * reward.amount);
        fxCoinSpawnEvent.Raise(days[Day - 1].Transform.Position, multiplier * reward.amount);
    }

    private void StartNextWeek()
    {
        UserData.SetCurrentDayDailyReward(1);
        UserData.NextWeekDailyReward();
        datas.ForEach(day => day.Unclaim());
    }

    private void RestoreClaimButtons() => ShowClaimButtons(!boolDailyVariable.Value);

    private void ShowClaimButtons(bool isShown)
    {
        buttonClaim.SceneObject.SetActive(isShown);
        buttonClaimX5.SceneObject.SetActive(isShown && Day != DayWithoutAd);
    }
}
