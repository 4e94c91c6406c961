/*
 * Draws one talent and carries out its two purchases. Initialize binds the row to a talent and has
 * to come first, because UpdateUI, Unlock and Upgrade read Data. Each purchase changes both the
 * talent and the coin balance, and then redraws the row from them.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>A talent's row. Its purchases check nothing: the layout shows each button only while it may be pressed.</summary>
public class PlayerStatUpgradeItemUI : GameComponent
{
    [Authored] private Label txtName = null!;
    [Authored] private Image icon = null!;
    [Authored] private Label txtValue = null!;
    [Authored] private Label txtLevel = null!;
    [Authored] private Phrase levelStringFormat = "Lv{0}";
    [Authored] private Label txtUpgrade = null!;
    [Authored] private ObjActive objUnlock = null!;
    [Authored] private ObjActive objCanBuyUnlock = null!;
    [Authored] private ObjActive objMax = null!;
    [Authored] private ObjActive objActive = null!;
    [Authored] private Label txtCoin = null!;
    [Authored] private Label txtUnlockCoin = null!;
    [Authored] private Phrase unlockStringFormat = "Unlock <color=#00FCFF>{0}</color> Talent";
    [Authored] private Label txtUnlock = null!;
    [Authored] private DailyMissionData levelUpTalentMission = null!;
    [Authored] private ArchievementMissionData levelUpTalentArchievementMission = null!;

    public PlayerStatUpgradeBaseItemData Data { get; private set; } = null!;

    public void Initialize(PlayerStatUpgradeBaseItemData data)
    {
        Data = data;
        icon.Sprite = data.Icon;
        icon.SizeToSprite();
        UpdateUI();
    }

    public void UpdateUI()
    {
        txtName.Text = Data.Name;
        txtValue.Text = Data.DescValueBase;
        txtUpgrade.Text = Data.DescValueUpgrade;
        txtLevel.Text = levelStringFormat.Fill(Data.Level);
        txtCoin.SetNumber(Data.Coin);
        txtUnlockCoin.SetNumber(Data.CoinUnlock);
        txtUnlock.Text = unlockStringFormat.Fill(Data.Name);

        var coins = UserData.GetCurrentCoin();
        objUnlock.UpdateUI(Data.IsUnlock);
        // An unlocked talent leaves this marker as it last stood; objUnlock alone tells the layout
        // that the lock is gone.
        if (!Data.IsUnlock)
        {
            objCanBuyUnlock.UpdateUI(coins >= Data.CoinUnlock);
        }

        objMax.UpdateUI(Data.IsMax);
        // Compares the price alone, so lock and maximum have to be judged from the other markers.
        objActive.UpdateUI(coins >= Data.Coin);
    }

    public void Unlock()
    {
        Analytics.LogEvent("talent_{0}_{1}_is_unlocked".Fill(Data.ItemType, Data.InvariantName));
        Data.Unlock();
        UserData.MinusCoin(Data.CoinUnlock);
        UpdateUI();
    }

    public void Upgrade()
    {
        // Logged before Data.Upgrade, so the event carries the level the talent had when the
        // button was pressed.
        Analytics.LogEvent("talent_{0}_{1}_level{2}_is_upgrade".Fill(Data.ItemType, Data.InvariantName, Data.Level));
        levelUpTalentMission.Add(1);
        levelUpTalentArchievementMission.Add(1);
        // The price is read before Data.Upgrade, so the player pays what the row showed and not a
        // price that the new level may bring.
        UserData.MinusCoin(Data.Coin);
        Data.Upgrade();
        UpdateUI();
    }

    /// <summary>A row subscribes to nothing, so there is nothing to let go of.</summary>
    public void Clear() { }
}
