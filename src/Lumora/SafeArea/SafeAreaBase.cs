using Engine.UI;

namespace Lumora.SafeArea;

/// <summary>Something that fits itself to the part of the screen that no notch or rounded corner hides.</summary>
public interface ISafeAreaUpdatable
{
    void ResetRect();

    void UpdateRect();
}

/// <summary>Fits its rect to the safe area through the anchors, once when it starts.</summary>
public abstract class SafeAreaBase : UIComponent, ISafeAreaUpdatable
{
    public UIRect RectT => Rect;

    /// <summary>Makes the rect a point at its parent's centre.</summary>
    public virtual void ResetRect()
    {
        RectT.Pivot = new Vector2(0.5f);
        RectT.LocalRotation = Quaternion.Identity;
        RectT.LocalScale = Vector3.One;
        Span(new Vector2(0.5f), new Vector2(0.5f));
    }

    public virtual void UpdateRect() =>
        UpdateRect(Runtime.Host.SafeArea, (int)Runtime.Host.ViewportSize.X, (int)Runtime.Host.ViewportSize.Y);

    /// <summary>Fits the rect to a safe area given in pixels from the bottom-left corner of a screen of this size.</summary>
    public abstract void UpdateRect(Rect safeArea, int width, int height);

    protected static bool IsWholeScreen(Rect safeArea, int width, int height) =>
        Math.Approximately(safeArea.Size, new Vector2(width, height));

    protected override void OnAuthored()
    {
        ResetRect();
        UpdateRect();
    }

    protected override void OnFirstFrame() => UpdateRect();

    /// <summary>Makes the rect cover exactly this share of its parent.</summary>
    protected void Span(Vector2 anchorMin, Vector2 anchorMax)
    {
        (RectT.AnchorMin, RectT.AnchorMax) = (anchorMin, anchorMax);
        RectT.AnchoredPosition = RectT.SizeDelta = Vector2.Zero;
    }
}
