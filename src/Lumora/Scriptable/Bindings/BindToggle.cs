/*
 * Carries state both ways between a bool variable and a toggle: the variable decides the starting
 * state, then either side's change event writes the other until destruction.
 */
using Engine.UI;

namespace Lumora.Scriptable;

/// <summary>Keeps a toggle and a variable equal, whichever of them changes.</summary>
public class BindToggle : CacheGameComponent<Toggle>
{
    [Authored] private BoolVariable boolVariable = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Done before the toggle's listener exists, so the starting state is not written back.
        OnValueChanged(boolVariable.Value);
        component.OnValueChanged.AddListener(SetBoundVariable);
        boolVariable.OnValueChanged += OnValueChanged;
    }

    protected override void OnDestroyed()
    {
        component.OnValueChanged.RemoveListener(SetBoundVariable);
        boolVariable.OnValueChanged -= OnValueChanged;
    }

    private void OnValueChanged(bool value) => component.IsOn = value;

    private void SetBoundVariable(bool value) => boolVariable.Value = value;
}
