/*
 * Edits single components of a UIRect's anchored position, offsets and size delta, works out the
 * size delta for a wanted size, and stretches a rectangle over its parent. The layout properties
 * are two-dimensional, so depth goes through the local-position methods of this same class.
 * GetSizeDelta only computes and changes nothing; its result still has to be assigned, for
 * instance with SetSizeDeltaX.
 */
using Engine.UI;

namespace Lumora;

// Single axes of a layout rectangle, and stretching one over its parent.
public static partial class C
{
    public static void SetAnchoredPositionX(this UIRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    public static void SetAnchoredPositionY(this UIRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    /// <summary>
    /// AnchoredPosition is a Vector2 with no Z, so depth is written to LocalPosition.
    /// </summary>
    public static void SetAnchoredPositionZ(this UIRect rect, float z) => rect.SetLocalPositionZ(z);
    public static void SetRelativeAnchoredPositionX(this UIRect rect, float x) => rect.AnchoredPosition += new Vector2(x, 0);
    public static void SetRelativeAnchoredPositionY(this UIRect rect, float y) => rect.AnchoredPosition += new Vector2(0, y);
    public static void SetRelativeAnchoredPositionZ(this UIRect rect, float z) => rect.SetRelativeLocalPositionZ(z);

    public static void SetOffsetMaxX(this UIRect rect, float x) => rect.OffsetMax = rect.OffsetMax with { X = x };
    public static void SetOffsetMaxY(this UIRect rect, float y) => rect.OffsetMax = rect.OffsetMax with { Y = y };
    public static void SetRelativeOffsetMaxX(this UIRect rect, float x) => rect.OffsetMax += new Vector2(x, 0);
    public static void SetRelativeOffsetMaxY(this UIRect rect, float y) => rect.OffsetMax += new Vector2(0, y);

    public static void SetOffsetMinX(this UIRect rect, float x) => rect.OffsetMin = rect.OffsetMin with { X = x };
    public static void SetOffsetMinY(this UIRect rect, float y) => rect.OffsetMin = rect.OffsetMin with { Y = y };
    public static void SetRelativeOffsetMinX(this UIRect rect, float x) => rect.OffsetMin += new Vector2(x, 0);
    public static void SetSetRelativeOffsetMinY(this UIRect rect, float y) => rect.OffsetMin += new Vector2(0, y);

    public static void SetSizeDeltaX(this UIRect rect, float x) => rect.SizeDelta = rect.SizeDelta with { X = x };
    public static void SetSizeDeltaY(this UIRect rect, float y) => rect.SizeDelta = rect.SizeDelta with { Y = y };
    public static void SetRelativeSizeDeltaX(this UIRect rect, float x) => rect.SizeDelta += new Vector2(x, 0);
    public static void SetRelativeSizeDeltaY(this UIRect rect, float y) => rect.SizeDelta += new Vector2(0, y);

    /// <summary>The size delta that would give the rectangle <paramref name="size"/> under its present parent and anchors.</summary>
    public static Vector2 GetSizeDelta(this UIRect rect, Vector2 size)
    {
        // The anchors are fractions of the parent's size, so a missing parent, or one that is a
        // plain Transform, leaves nothing to measure against and throws.
        var parent = rect.Parent as UIRect ?? throw new InvalidOperationException($"The parent of {rect.Name} is not a rectangle.");
        // The anchors already span part of the parent, and the delta is the rest. With a parent
        // 800 wide, anchors at 0.25 and 0.75 and a wanted width of 500, it is 500 - 800 * 0.5 =
        // 100. Where both anchors coincide, the delta equals the size.
        return size - (parent.Size * (rect.AnchorMax - rect.AnchorMin));
    }

    public static void GetSizeDelta(this UIRect rect, Vector2 size, out Vector2 sizeDelta) => sizeDelta = rect.GetSizeDelta(size);

    /// <summary>
    /// Each axis is computed on its own, so the zero height affects only the Y that is dropped.
    /// </summary>
    public static float GetSizeDeltaX(this UIRect rect, float width) => rect.GetSizeDelta(new Vector2(width, 0)).X;

    public static float GetSizeDeltaY(this UIRect rect, float height) => rect.GetSizeDelta(new Vector2(0, height)).Y;

    /// <summary>Makes the rectangle cover its parent exactly.</summary>
    public static void Fill(this UIRect rect)
    {
        // Clears Z too, which the two-dimensional anchors and offsets below cannot reach.
        rect.LocalPosition = Vector3.Zero;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.Rotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
    }

    public static void FillWithParent(this UIRect rect, Transform? parent)
    {
        // The parent is set before Fill so that the layout values are written under the new
        // parent. The old world pose need not be kept, because Fill overwrites the placement.
        rect.SetParent(parent, keepWorldPose: false);
        rect.Fill();
    }
}
