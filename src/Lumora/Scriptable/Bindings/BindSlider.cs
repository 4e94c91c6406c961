/*
 * Binds both ways: the variable sets the slider at creation, and from then until destruction each
 * side's change event writes the other.
 */
using Engine.UI;

namespace Lumora.Scriptable;

/// <summary>Keeps a slider and a variable equal, whichever of them changes.</summary>
public class BindSlider : CacheGameComponent<Slider>
{
    [Authored] private FloatVariable floatVariable = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Runs before the slider's listener is attached, so this first write is not sent back to
        // the variable.
        OnValueChanged(floatVariable.Value);
        component.OnValueChanged.AddListener(SetBoundVariable);
        floatVariable.OnValueChanged += OnValueChanged;
    }

    protected override void OnDestroyed()
    {
        component.OnValueChanged.RemoveListener(SetBoundVariable);
        floatVariable.OnValueChanged -= OnValueChanged;
    }

    private void OnValueChanged(float value) => component.Value = value;

    private void SetBoundVariable(float value) => floatVariable.Value = value;
}
