namespace Lumora.SafeArea;

/// <summary>The sides on which a rect keeps clear of the screen's cut-outs.</summary>
[Flags]
public enum EPadding
{
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
}

/// <summary>Shrinks a rect that fills its parent to the safe area, on the chosen sides.</summary>
public sealed class SafeAreaComponent : SafeAreaBase
{
    public EPadding Padding = (EPadding)(-1);

    public override void ResetRect()
    {
        base.ResetRect();
        Span(Vector2.Zero, Vector2.One);
    }

    public override void UpdateRect(Rect safeArea, int width, int height)
    {
        if (IsWholeScreen(safeArea, width, height))
        {
            ResetRect();
            return;
        }

        var screen = new Vector2(width, height);
        var (min, max) = (safeArea.Min / screen, safeArea.Max / screen);
        Span(
            new Vector2(Padding.HasFlag(EPadding.Left) ? min.X : 0, Padding.HasFlag(EPadding.Bottom) ? min.Y : 0),
            new Vector2(Padding.HasFlag(EPadding.Right) ? max.X : 1, Padding.HasFlag(EPadding.Top) ? max.Y : 1));
    }
}
