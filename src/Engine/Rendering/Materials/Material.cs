namespace Engine.Rendering;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface takes the light, shared by every renderer that names it.</summary>
public class Material : DataAsset
{
    private static Material? standard;

    public Blending Blending;

    /// <summary>The strength of the sun's highlight. Without one the surface is lit per vertex, which suits scenery.</summary>
    public float Gloss = 0.22f;

    /// <summary>The strength of the light along the silhouette.</summary>
    public float Rim = 1;

    /// <summary>How far a see-through surface clears where it faces the camera, as a bubble does.</summary>
    public float Hollow;

    public bool Unlit;
    public bool TwoSided;
    public bool Fogged = true;

    static Material() => Runtime.OnReset(() => standard = null);

    /// <summary>The material of a renderer that names none.</summary>
    public static Material Standard => standard ??= new Material { Name = nameof(Standard) };

    public PropertyBlock Properties { get; } = new();

    /// <summary>Multiplies the vertex colours.</summary>
    [Authored]
    public Color Color
    {
        get => Properties.GetColor(ShaderProperty.Color, Color.White);
        set => Properties.SetColor(ShaderProperty.Color, value);
    }

    /// <summary>Covers the lit colour by its alpha: opaque white makes a hit flash.</summary>
    [Authored]
    public Color Emission
    {
        get => Properties.GetColor(ShaderProperty.Emission);
        set => Properties.SetColor(ShaderProperty.Emission, value);
    }

    [Authored]
    public Texture? MainTexture
    {
        get => Properties.GetTexture(ShaderProperty.MainTexture);
        set => Properties.SetTexture(ShaderProperty.MainTexture, value);
    }

    public void SetTexture(string property, Texture? texture) => Properties.SetTexture(property, texture);

    internal Material Duplicate()
    {
        var copy = Objects.Copy(this);
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
