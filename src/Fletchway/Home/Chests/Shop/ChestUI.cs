/*
 * Shows one chest's icon and price, and opens the information or the purchase popup with the same
 * data. The tile is drawn on enabling and again on each locale change while it is enabled.
 */
using Engine.UI;
using Lumora.Localization;

namespace Fletchway;

/// <summary>A chest on the shop's shelf.</summary>
public class ChestUI : GameComponent
{
    [Authored] private ChestData data = null!;
    [Authored] private ChestIconUI iconUI = null!;
    [Authored] private Label txtPrice = null!;

    public void UpdateUI()
    {
        iconUI.UpdateUI(data);
        txtPrice.Text = "{0}".Fill(data.Price);
    }

    public void Info() => MainPopups.Open<ChestInfoPopup>(playAnimation: false, popup => popup.UpdateUI(data));

    public void Open() => MainPopups.Open<ComfirmPurchaseChestPopup>(playAnimation: false, popup => popup.UpdateUI(data));

    protected override void OnEnabled()
    {
        UpdateUI();
        // OnDisabled has to remove this again, or each enabling would add one more handler.
        Locale.Instance.OnLocaleChangedEvent += OnLocaleChanged;
    }

    protected override void OnDisabled() => Locale.Instance.OnLocaleChangedEvent -= OnLocaleChanged;

    private void OnLocaleChanged(object? sender, LocaleChangedEventArgs change) => UpdateUI();
}
