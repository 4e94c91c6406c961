/*
 * Draws the tile of one day from its reward and the flag of today's claim. Init sets the day's
 * number, shows the claimed mark, the coins or the outfit, and then picks the background. The tile
 * doesn't follow changes by itself, so Init has to be called again after a claim.
 */
using Engine.Figures;
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.Skeletal;

namespace Lumora.SceneFlow;

/// <summary>The tile of one day in the reward week.</summary>
public class DayComponent : GameComponent
{
    private const int DaysInWeek = 7;

    [Authored] private LocaleTextComponent localeTextDay = null!;
    [Authored] private Label textValueReward = null!;
    [Authored] private SceneObject claimedObject = null!;
    [Authored] private Image imageBackground = null!;
    [Authored] private Image imageIconReward = null!;
    [Authored] private CanvasFigure? outfitGraphic;
    [Authored] private Sprite backgroundNormal = null!;
    [Authored] private Sprite backgroundCurrent = null!;

    public void Init(DailyRewardVariable variable, BoolDailyVariable detectNewDay)
    {
        var reward = variable.Value;
        // The number runs on across weeks: day 3 of week 2 is shown as 3 + (2 - 1) * 7 = 10.
        localeTextDay.UpdateArgs("{0}".Fill(reward.day + (UserData.GetCurrentWeekDailyReward() - 1) * DaysInWeek));
        claimedObject.SetActive(reward.isClaimed);
        ShowCoins(reward, reward is { isClaimed: false, typeReward: TypeRewardDailyReward.Coin });
        ShowOutfit(reward is { isClaimed: false, typeReward: TypeRewardDailyReward.Outfit } ? reward.outfitUnit : null);

        // A claim moves the position on at once, but its tile stays lit for the rest of the day.
        var today = UserData.GetCurrentDayDailyReward() - (detectNewDay.Value ? 1 : 0);
        // Once day 3 is claimed the position is 4 and the flag is true, so 4 - 1 keeps tile 3 lit.
        imageBackground.Sprite = reward.day == today ? backgroundCurrent : backgroundNormal;
    }

    private void ShowCoins(DailyRewardData reward, bool isShown)
    {
        textValueReward.Text = "+{0}".Fill(reward.amount);
        textValueReward.SceneObject.SetActive(isShown);
        imageIconReward.Sprite = reward.icon;
        imageIconReward.SceneObject.SetActive(isShown);
    }

    /// <summary>
    /// Null hides the figure, which covers coin days and claimed days alike.
    /// </summary>
    private void ShowOutfit(OutfitUnitVariable? outfit)
    {
        outfitGraphic?.SceneObject.SetActive(outfit is not null);
        if (outfit is not null)
        {
            outfitGraphic?.ChangeSkin(outfit.Value.skinId);
        }
    }
}
