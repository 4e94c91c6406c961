using Engine.UI;

namespace Fletchway.Tests;

/// <summary>Where things are drawn on a screen canvas, in canvas units, for tests of layout.</summary>
internal static class OnScreen
{
    public static Rect Of(SceneObject target) => Of(target.RequireComponent<UIRect>());

    public static Rect Of(UIRect rect) => Of(rect, rect.Rect);

    /// <summary>The part of the screen that a label's words cover.</summary>
    public static Rect Words(Label label) => Of(label.Rect, label.TextBounds);

    public static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    public static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    private static Rect Of(UIRect rect, Rect local)
    {
        var (a, b) = (rect.PointToWorld(new Vector3(local.Min, 0)).AsVector2(), rect.PointToWorld(new Vector3(local.Max, 0)).AsVector2());
        return Rect.FromCorners(Vector2.Min(a, b) / Canvas.ScaleFactor, Vector2.Max(a, b) / Canvas.ScaleFactor);
    }
}
