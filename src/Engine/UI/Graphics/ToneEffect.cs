namespace Engine.UI;

/// <summary>How a <see cref="ToneEffect"/> changes the colours it reaches.</summary>
public enum ToneMode
{
    None,
    Grayscale,

    /// <summary>Multiplies by the effect's colour.</summary>
    Multiply,

    /// <summary>Leaves only the silhouette, in the effect's colour.</summary>
    Fill,
}

/// <summary>Recolours the pictures on and under its scene object. Labels keep their colour, so a price can stay red on grey.</summary>
public sealed class ToneEffect : UIComponent
{
    [Authored]
    public ToneMode Mode { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;
}
