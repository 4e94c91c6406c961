using Engine.UI;

namespace Engine.Figures;

/// <summary>A picture that a slot can show: a sprite, or without one a plain rectangle.</summary>
public sealed class Attachment : IReadsContent
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>From the slot to the picture's middle.</summary>
    public Vector2 At;

    public float Rotation;

    /// <summary>By default the sprite's own.</summary>
    public Vector2? Size;

    /// <summary>A negative factor flips the picture.</summary>
    public Vector2 Scale = Vector2.One;

    [Authored] private string? name;

    /// <summary>By default the name of the sprite.</summary>
    public string? Name => name ?? Sprite?.Name;

    void IReadsContent.Read(ContentValue value)
    {
        if (value.IsScalar)
        {
            Sprite = value.As<Sprite>();
        }
        else
        {
            value.Fill(this);
        }
    }

    internal void Paint(CanvasPainter painter, Matrix3x2 slotToFigure, Color tint)
    {
        var placement = Matrix3x2.CreateScale((Size ?? Sprite?.Size ?? default) * Scale / 2)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(At)
            * slotToFigure;
        Vector2 Corner(float x, float y) => Vector2.Transform(new Vector2(x, y), placement);

        painter.Quad(Sprite, Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), Color * tint);
    }
}
