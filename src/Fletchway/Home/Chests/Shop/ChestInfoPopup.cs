/*
 * Fills a popup from one chest's data: the icon, the card count, a coin row with its range, then
 * one row per entry of the rate list. The old rows are cleared first, so UpdateUI can run again on
 * the same popup.
 */
using Engine.UI;
using Lumora.UI;

namespace Fletchway;

/// <summary>Tells what a chest may hold.</summary>
public class ChestInfoPopup : Popup<ChestInfoView>
{
    [Authored] private CardSkillSourceData cardSource = null!;
    [Authored] private Label txtCount = null!;
    [Authored] private ChestIconUI chestIconUI = null!;
    [Authored] private Transform content = null!;
    [Authored] private ChestInfoItemUI template = null!;
    [Authored] private ChestInfoItemUI coinTemplate = null!;

    public void UpdateUI(ChestData chestData)
    {
        chestIconUI.UpdateUI(chestData);
        txtCount.Text = "x{0}".Fill(chestData.CardCount);
        content.RemoveAllChildren();
        Objects.Copy(coinTemplate, content).UpdateText("{0} - {1}".Fill(chestData.CoinMin, chestData.CoinMax));
        foreach (var (index, weight) in chestData.ListRate.Index())
        {
            // An entry's position is its rarity, so the list must keep the order of
            // ECardRarityType. The card drawn only lends its rarity's icon and text, which is why
            // any card of that rarity will do.
            var card = cardSource.GetCardDataRandom((ECardRarityType)index) ?? cardSource.GetCardComonDataRandom();
            Objects.Copy(template, content).UpdateUI(card.CardRarityData?.CardIcon, card.CardRarityData?.DescColor ?? "", weight);
        }
    }
}

/// <summary>Closes a chest's information.</summary>
public class ChestInfoView : ClosableView;
