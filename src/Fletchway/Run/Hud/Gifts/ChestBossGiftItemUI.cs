using Engine.UI;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>One slot of the gift choice.</summary>
public class ChestBossGiftItemUI : GameComponent
{
    public Action? ActionCollect;

    [Authored] private Label txtName = null!;
    [Authored] private Image image = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private List<Star> listStar = [];

    /// <summary>The gift on offer; none once the choice is made.</summary>
    public GiftUIData? Data { get; private set; }

    public void Initialize(GiftUIData? data) => Data = data;

    /// <summary>Shows the gift, or hides the slot if there was none left for it.</summary>
    public void UpdateUI()
    {
        SceneObject.SetActive(Data is not null);
        if (Data is not null)
        {
            txtName.Text = Data.Name;
            txtDesc.Text = Data.Desc;
            image.Sprite = Data.IconUI;
            image.SizeToSprite();
            UpdateStarUI();
        }
    }

    public void Collect()
    {
        if (Data is not null)
        {
            Give();
            ActionCollect?.Invoke();
        }
    }

    public void UpdateStarUI()
    {
        foreach (var star in listStar)
        {
            star.DeActive();
            star.StopEffect();
        }

        UpdateStar(Data switch
        {
            GiftStatUIData gift => gift.Level,
            GiftUILevelData gift => gift.Level,
            _ => 0,
        });
    }

    public void UpdateStar(int level)
    {
        var lit = listStar[..int.Min(level + 1, listStar.Count)];
        lit.ForEach(star => star.Active());
        lit.LastOrDefault()?.Effect();
    }

    /// <summary>Applies the gift, and leaves the panel open.</summary>
    internal void Give()
    {
        if (Data is not null)
        {
            Analytics.LogEvent("skill_{0}_is_sellected".Fill(Data.InvariantName));
            Data.Collect();
        }
    }
}
