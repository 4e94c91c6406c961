/*
 * Copies the variable's colour to the graphic at creation and again at each announced change,
 * until destruction ends the subscription.
 */
using Engine.UI;

namespace Lumora.Scriptable;

/// <summary>Gives a graphic the colour of a variable.</summary>
public class BindGraphicColor : CacheGameComponent<Graphic>
{
    [Authored] private ColorVariable colorVariable = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Applies the present colour directly, without waiting for a change.
        Refresh(colorVariable.Value);
        colorVariable.OnValueChanged += Refresh;
    }

    protected override void OnDestroyed() => colorVariable.OnValueChanged -= Refresh;

    private void Refresh(Color color) => component.Color = color;
}
