using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Shows the gift progress as a bar and a percentage, from its first change on.</summary>
public class GiftProgressComponent : GameComponent
{
    public ScriptableEventNoParam? collectGiftEvent;

    [Authored] private IntVariable progressValue = null!;
    [Authored] private Image progressBar = null!;
    [Authored] private Label textPercent = null!;

    protected override void OnEnabled() => progressValue.OnValueChanged += OnValueChanged;

    protected override void OnDisabled() => progressValue.OnValueChanged -= OnValueChanged;

    private void OnValueChanged(int value)
    {
        textPercent.SetNumber(value, suffix: "%");
        progressBar.FillAmount = value / 100f;
    }
}
