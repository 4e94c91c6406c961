/*
 * Keeps a priced button in step with the coin balance. Setup stores the cost, and each check
 * compares it with the wallet to set the label's colour, the button's response and its tone. The
 * check runs on Setup, on enabling, and when either event is raised while the component is
 * enabled.
 */
using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>A button with a price in coins, greyed out while the player can't afford it.</summary>
public class CurrencyButtonStatus : SceneComponent
{
    [Authored] private Label textValue = null!;
    [Authored] private ScriptableEventInt updateCurrencyEvent = null!;
    [Authored] private ScriptableEventNoParam updateImediateCurrencyEvent = null!;
    [Authored] private Button button = null!;
    [Authored] private ToneEffect toneEffect = null!;

    private int _cost;

    public void Setup(int cost)
    {
        _cost = cost;
        textValue.SetNumber(cost);
        OnUpdateCurrency();
    }

    /// <summary>
    /// The amount that the event carries is ignored; the wallet is read afresh, so both events give
    /// the same result.
    /// </summary>
    public void OnUpdateCurrency(int currentCurrency) => OnUpdateCurrency();

    public void OnUpdateCurrency()
    {
        // A balance equal to the cost is enough.
        var isAffordable = UserData.GetCurrentCoin() >= _cost;
        textValue.Color = isAffordable ? Color.White : new Color(1, 0, 0, 1);
        button.Interactable = isAffordable;
        toneEffect.Mode = isAffordable ? ToneMode.None : ToneMode.Grayscale;
    }

    protected override void OnEnabled()
    {
        updateImediateCurrencyEvent.OnRaised += OnUpdateCurrency;
        updateCurrencyEvent.OnRaised += OnUpdateCurrency;
        OnUpdateCurrency();
    }

    protected override void OnDisabled()
    {
        updateImediateCurrencyEvent.OnRaised -= OnUpdateCurrency;
        updateCurrencyEvent.OnRaised -= OnUpdateCurrency;
    }
}
