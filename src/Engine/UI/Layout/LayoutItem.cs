namespace Engine.UI;

/// <summary>Tells the layout above how to treat this child.</summary>
public sealed class LayoutItem : UIComponent
{
    [Authored]
    public float? PreferredWidth { get; set => Change(ref field, value); }

    [Authored]
    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>This child's share of the room that is left along a row or column.</summary>
    [Authored]
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Leaves the child to its own anchors, as for a backdrop or a badge.</summary>
    [Authored]
    public bool Ignore { get; set => Change(ref field, value); }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
        {
            LayoutPass.RequestFromParent(Rect);
        }
    }
}
