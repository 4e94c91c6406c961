/*
 * Listens to the shared progress while enabled: a change to 100 or more pays the gems and shows
 * the prize, and disabling sets a full bar back to 0.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Pays the gift when the win screen's bar fills, and empties the bar as the screen goes.</summary>
public class WinGift : GameComponent
{
    public const int Full = 100;

    [Authored] private IntVariable progress = null!;
    [Authored] private int gems;
    [Authored] private SceneObject prize = null!;
    [Authored] private Label amount = null!;

    protected override void OnEnabled() => progress.OnValueChanged += OnProgress;

    protected override void OnDisabled()
    {
        // Unsubscribing first keeps the reset to 0 from coming back to OnProgress.
        progress.OnValueChanged -= OnProgress;
        // A bar at 60 keeps its value for the next win.
        if (progress.Value >= Full)
        {
            progress.Value = 0;
        }
    }

    private void OnProgress(int value)
    {
        if (value >= Full)
        {
            UserData.AddDiamon(gems);
            amount.SetNumber(gems, prefix: "+");
            prize.SetActive(true);
        }
    }
}
