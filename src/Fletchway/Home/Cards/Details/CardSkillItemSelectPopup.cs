using Lumora.UI;

namespace Fletchway;

/// <summary>The popup in which a card is read, equipped and upgraded.</summary>
public class CardSkillItemSelectPopup : Popup<CardSkillItemSelectView>
{
    [Authored] private CardSkillItemSelectUI selectUI = null!;

    public void UpdateUI(CardSkillData data) => selectUI.Show(data);
}

/// <summary>Closes the card's popup.</summary>
public class CardSkillItemSelectView : ClosableView;
