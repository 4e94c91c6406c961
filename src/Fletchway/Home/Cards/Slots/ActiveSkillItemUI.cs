/*
 * Draws one slot from its price data and the card it holds, which may be null. The owner calls
 * Initialize first, then UpdateUI to say whether the slot is open. Changes in the player's gems
 * reach it through a UserData event, and a purchase goes back to the owner through ActionBuy.
 */
using Engine.UI;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>One card slot: for sale, free, or holding a card.</summary>
public class ActiveSkillItemUI : GameComponent
{
    public Action? ActionBuy;

    [Authored] private ObjActive unlockUI = null!;
    [Authored] private ObjActive buyUI = null!;
    [Authored] private ObjActive choseUI = null!;
    [Authored] private CardSkillIconItemUI iconUI = null!;
    [Authored] private Label txtCoin = null!;

    private ActiveSkillData data = null!;
    private CardSkillData? cardData;

    public void Initialize(ActiveSkillData data, CardSkillData? cardData)
    {
        (this.data, this.cardData) = (data, cardData);
        DefaultUI();
    }

    public void DefaultUI() => txtCoin.Text = "{0}".Fill(data.CoinUnlock);

    public void UpdateUI(bool isUnlock)
    {
        unlockUI.UpdateUI(isUnlock);
        // The event reports changes only, so the buy button is set from the present gems here.
        OnChangeDiamon(UserData.GetCurrentDiamon());
        UpdateChoseCardUI();
    }

    public void UpdateChoseCardUI()
    {
        choseUI.UpdateUI(cardData is not null);
        if (cardData is not null)
        {
            iconUI.Initialize(cardData);
            iconUI.UpdateUI();
        }
    }

    public void UpdateCard(CardSkillData? data)
    {
        cardData = data;
        UpdateChoseCardUI();
    }

    public void Buy()
    {
        UserData.MinusDiamon(data.CoinUnlock);
        UpdateUI(true);
        // Comes last, after the gems are spent; the owner's handler then opens the slot in the
        // save and redraws the strip.
        ActionBuy?.Invoke();
    }

    protected override void OnFirstFrame() => UserData.ActionChangeDiamonValue += OnChangeDiamon;

    /// <summary>
    /// The event is static and would otherwise keep calling this item after it is destroyed.
    /// </summary>
    protected override void OnDestroyed() => UserData.ActionChangeDiamonValue -= OnChangeDiamon;

    private void OnChangeDiamon(int gems) => buyUI.UpdateUI(gems >= data.CoinUnlock);
}
