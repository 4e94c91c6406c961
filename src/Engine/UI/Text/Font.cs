namespace Engine.UI;

/// <summary>The weights of the built-in typeface.</summary>
public enum FontWeight
{
    Bold,
    SemiBold,
    Regular,
}

/// <summary>A typeface for labels. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font : DataAsset
{
    /// <summary>An installed family to use in place of the built-in typeface.</summary>
    public string? Family;

    public FontWeight Weight;

    /// <summary>Swells the strokes on every side, as a fraction of the font size, for a weight beyond bold.</summary>
    public float Thicken;
}
