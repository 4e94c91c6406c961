namespace Engine.Rendering;

/// <summary>Something drawn with a material, which can be swapped or have its properties overridden.</summary>
public abstract class Renderer : Drawable
{
    [Authored] private Material? material;

    private Material[]? own;
    private PropertyBlock? overrides;

    /// <summary>The material in use, shared with whatever else names it.</summary>
    public Material Material
    {
        get => material ?? Material.Standard;
        set => material = value;
    }

    /// <summary>The materials in use, replaced first by copies that belong to this renderer alone.</summary>
    public IReadOnlyList<Material> OwnMaterials
    {
        get
        {
            if (own?[0] != Material)
            {
                own = [Material = Material.Duplicate()];
            }

            return own;
        }
    }

    /// <summary>Multiplies the material's colour, for this renderer only.</summary>
    [Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The colour and the emission after overrides.</summary>
    internal Paint Paint => new(
        (overrides?.GetColor(ShaderProperty.Color, Material.Color) ?? Material.Color) * Tint,
        overrides?.GetColor(ShaderProperty.Emission, Material.Emission) ?? Material.Emission);

    /// <summary>Overrides the material's colour and emission with the block's present values; null ends the overrides.</summary>
    public void SetOverrides(PropertyBlock? block)
    {
        if (block is null)
        {
            overrides = null;
            return;
        }

        overrides ??= new PropertyBlock();
        overrides.CopyFrom(block);
    }

    /// <summary>Fills <paramref name="block"/> with the overrides.</summary>
    public void GetOverrides(PropertyBlock block) => block.CopyFrom(overrides ?? new PropertyBlock());
}
