using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Tracking;
using Lumora.UI;

namespace Fletchway;

/// <summary>Asks before gems are spent on a chest.</summary>
public class ComfirmPurchaseChestPopup : Popup<ComfirmPurchaseChestView>
{
    [Authored] private ObjActive btnPurchase = null!;
    [Authored] private Label txtPrice = null!;
    [Authored] private ChestIconUI chestIconUI = null!;

    private ChestData data = null!;

    public void UpdateUI(ChestData data)
    {
        this.data = data;
        chestIconUI.UpdateUI(data);
        txtPrice.Text = "{0}".Fill(data.Price);
        UpdateButtonPurchase();
    }

    public void UpdateButtonPurchase() => btnPurchase.UpdateUI(UserData.GetCurrentDiamon() >= data.Price);

    public void Purchase() => PurchaseAsync().Forget();

    // The gems are taken in the same step that credits the chest, so that no write of the save can hold one without the other.
    // If the opening can't be shown, nothing is taken.
    private async Task PurchaseAsync()
    {
        Analytics.LogEvent($"chest_{data.InvariantName}_buy");
        if (PopupHelper.Close(Transform, playAnimation: false) is { } closing)
        {
            await closing;
            await (MainPopups.Open<ChestOpenPopup>(playAnimation: true, PayAndCredit)?.Task ?? Task.CompletedTask);
        }

        void PayAndCredit(ChestOpenPopup popup)
        {
            UserData.MinusDiamon(data.Price);
            popup.UpdateUI(data);
        }
    }
}

/// <summary>Closes the question without buying.</summary>
public class ComfirmPurchaseChestView : ClosableView;
