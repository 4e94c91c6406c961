/*
 * Raises OnClick for a pointer click, provided the control is live and its groups let it interact.
 */
namespace Engine.UI;

/// <summary>A control that announces clicks.</summary>
public class Button : Control
{
    [Authored]
    public InspectorEvent OnClick { get; private set; } = new();

    public override void OnPointerClick(Pointer pointer)
    {
        if (Responds)
        {
            OnClick.Invoke();
        }
    }
}
