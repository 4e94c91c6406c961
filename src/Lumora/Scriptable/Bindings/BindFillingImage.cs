using Engine.UI;

namespace Lumora.Scriptable;

/// <summary>Fills an image by a variable's share of a maximum.</summary>
public class BindFillingImage : CacheGameComponent<Image>
{
    [Authored] private FloatVariable floatVariable = null!;
    [Authored] private FloatReference maxValue = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        component.Type = ImageType.Filled;
        Refresh(floatVariable.Value);
        floatVariable.OnValueChanged += Refresh;
    }

    protected override void OnDestroyed() => floatVariable.OnValueChanged -= Refresh;

    // An earlier subscriber may have changed the variable again, so the announced value can be stale.
    private void Refresh(float announced) => component.FillAmount = floatVariable.Value / maxValue.Value;
}
