using Engine.UI;

namespace Lumora.Scriptable;

/// <summary>Starts an input field with a variable's text, and writes what is typed back. Changes by code do not reach it.</summary>
public class BindInputField : CacheGameComponent<InputField>
{
    [Authored] private StringVariable stringVariable = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        component.Text = stringVariable.Value;
        component.OnValueChanged.AddListener(SetBoundVariable);
    }

    protected override void OnDestroyed() => component.OnValueChanged.RemoveListener(SetBoundVariable);

    private void SetBoundVariable(string value) => stringVariable.Value = value;
}
