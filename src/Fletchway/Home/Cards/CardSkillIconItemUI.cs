namespace Fletchway;

/// <summary>A card's picture in the frame of its rarity, which may open the card's popup.</summary>
public class CardSkillIconItemUI : GameComponent
{
    [Authored] private ImageUI glow = null!;
    [Authored] private ImageUI icon = null!;
    [Authored] private ImageUI frameIcon = null!;
    [Authored] private SceneObject? btnSelect;

    private CardSkillData data = null!;

    public void Initialize(CardSkillData data) => this.data = data;

    public void UpdateUI()
    {
        icon.UpdateUI(data.Icon);
        frameIcon.UpdateUI(data.CardRarityData?.FrameIcon);
        glow.UpdateUI(data.CardRarityData?.Glow);
        btnSelect?.SetActive(data.IsUnlock);
    }

    public void Select() => MainPopups.Open<CardSkillItemSelectPopup>(playAnimation: true, popup => popup.UpdateUI(data));
}
