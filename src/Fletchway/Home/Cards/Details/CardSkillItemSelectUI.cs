/*
 * Drives a card's popup: Show hands one card to the icon, text and level panels, then UpdateUI
 * draws them and the buttons from the card's present state. Show must run before the button
 * methods, since they act on the card it keeps. Those methods change the card and the slots first
 * and end in UpdateUI, so the buttons follow the new state.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>What the card's popup shows, and its buttons; the layout offers each only while it may be used.</summary>
public class CardSkillItemSelectUI : GameComponent
{
    [Authored] private SceneObject broad = null!;
    [Authored] private ObjActive equidmentUI = null!;
    [Authored] private ObjActive btnEquiment = null!;
    [Authored] private ObjActive btnUpgrade = null!;
    [Authored] private Label txtCoinUpgrade = null!;
    [Authored] private CardSkillIconItemUI iconUI = null!;
    [Authored] private CardSkillIconInfoUI iconInfoUI = null!;
    [Authored] private CardSkillUpgradeInfoUI upgradeInfoUI = null!;
    [Authored] private ImageUI frameUI = null!;
    [Authored] private SkillEquidmentSource equidmentSource = null!;
    [Authored] private ArchievementMissionData doCardUpgradeArchievementMission = null!;

    private CardSkillData data = null!;

    public void Show(CardSkillData data)
    {
        this.data = data;
        iconUI.Initialize(data);
        iconInfoUI.Initialize(data);
        upgradeInfoUI.Initialize(data);
        broad.SetActive(true);
        UpdateUI();
    }

    public void Hide() => broad.SetActive(false);

    public void UpdateUI()
    {
        iconUI.UpdateUI();
        iconInfoUI.UpdateUI();
        upgradeInfoUI.UpdateUI();
        frameUI.UpdateUI(data.CardRarityData?.Frame);
        // Inactive in one case: the slots are full and this card is in none of them.
        equidmentUI.UpdateUI(data.IsEquiment || !equidmentSource.IsFull);
        btnEquiment.UpdateUI(!data.IsEquiment);
        btnUpgrade.SceneObject.SetActive(!data.IsUpgradeComplete);
        // The price and whether it can be paid are read only while the card has a level left to
        // buy.
        if (!data.IsUpgradeComplete)
        {
            txtCoinUpgrade.Text = "{0}".Fill(data.CoinUpgrade);
            btnUpgrade.UpdateUI(data.IsUpgradeAffordable);
        }
    }

    public void Equiment()
    {
        // AddCardData does nothing when no slot is free, so without this check the card could be
        // marked as equipped while no slot holds it. A card already equipped would take a second
        // slot.
        if (data.IsEquiment || equidmentSource.IsFull)
        {
            return;
        }

        Analytics.LogEvent($"card_{data.InvariantName}_is_equipped");
        equidmentSource.AddCardData(data);
        data.Equiment();
        UpdateUI();
    }

    public void UnEquiment()
    {
        equidmentSource.RemoveCardData(data);
        data.UnEquiment();
        UpdateUI();
    }

    public void Upgrade()
    {
        Analytics.LogEvent($"card_{data.InvariantName}_is_upgraded");
        doCardUpgradeArchievementMission.Add(1);
        // The price is read before data.Upgrade(), because the upgrade can change what CoinUpgrade
        // returns.
        UserData.MinusDiamon(data.CoinUpgrade);
        data.Upgrade();
        UpdateUI();
    }
}
