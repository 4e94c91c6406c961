namespace Engine.UI;

/// <summary>Sizes its rect to the text or the layout on the same scene object.</summary>
public sealed class ContentFitter : UIComponent
{
    [Authored] private bool width;
    [Authored] private bool height;

    internal bool Fits(int axis) => Enabled && (axis == 0 ? width : height);

    internal void Fit(int axis)
    {
        if (Fits(axis) && LayoutPass.ContentSize(Rect, axis) is { } length)
        {
            Rect.Resize(axis, length);
        }
    }

    protected override void OnEnabled() => LayoutPass.Request(Rect);
}
