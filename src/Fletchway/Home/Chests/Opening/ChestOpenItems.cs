using Engine.UI;

namespace Fletchway;

/// <summary>Something that comes out of a chest, with its name and amount.</summary>
public class ChestOpenItemBaseUI : GameComponent
{
    [Authored] private ChestOpenAnimation anim = null!;
    [Authored] private Label txtName = null!;
    [Authored] private Label txtCount = null!;
    [Authored] private Phrase stringFormatCount = "x{0}";

    public virtual void Show() => anim.Play(null);

    public void UpdateTextCount(int count) => txtCount.Text = stringFormatCount.Fill(count);

    public void UpdateTextName(string name) => txtName.Text = name;
}

/// <summary>The chest itself, before it opens.</summary>
public class ChestOpenItemUI : ChestOpenItemBaseUI
{
    [Authored] private ChestIconUI chestIconUI = null!;

    public void Initialize(ChestData chestData, int count)
    {
        chestIconUI.UpdateUI(chestData);
        UpdateTextName(chestData.Name);
        UpdateTextCount(count);
    }
}

/// <summary>The coins of a chest.</summary>
public class ChestOpenItemCoinUI : ChestOpenItemBaseUI
{
    [Authored] private Phrase name = "Coin";

    public void Initialize(int count)
    {
        UpdateTextName(name);
        UpdateTextCount(count);
    }
}

/// <summary>The copies of one card in a chest.</summary>
public class ChestOpenItemCardUI : ChestOpenItemBaseUI
{
    [Authored] private CardSkillIconItemUI cardIconUI = null!;

    public void Initialize(CardSkillData cardData, int count)
    {
        cardIconUI.Initialize(cardData);
        cardIconUI.UpdateUI();
        UpdateTextName(cardData.Name);
        UpdateTextCount(count);
    }
}
