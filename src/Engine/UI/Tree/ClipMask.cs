namespace Engine.UI;

/// <summary>Cuts off what its children draw outside its rect, and keeps the pointer from them there.</summary>
public sealed class ClipMask : UIComponent
{
    [Authored]
    public Insets Padding { get; set; }

    [Authored]
    public float CornerRadius { get; set; }

    /// <summary>The part of the rect that shows, in local space.</summary>
    public Rect Window => Padding.Shrink(Rect.Rect);
}
