namespace Engine.UI;

/// <summary>Something a canvas draws in a rect. A new kind overrides <see cref="Paint"/>.</summary>
public abstract class Graphic : UIComponent
{
    internal RasterScale RasterScale;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    [Authored]
    public Color? BottomColor { get; set; }

    /// <summary>Whether the pointer stops at this rect, however transparent it is drawn.</summary>
    [Authored]
    public bool BlocksPointer { get; set; }

    /// <summary>The control whose pressed and disabled looks this graphic shows.</summary>
    internal Control? ShadedBy { get; set; }

    /// <summary>Adds this graphic's quads, in its own local space. Runs for every drawn frame, so it must not allocate.</summary>
    protected internal abstract void Paint(CanvasPainter painter);
}
