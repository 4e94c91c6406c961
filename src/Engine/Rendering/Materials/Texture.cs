namespace Engine.Rendering;

/// <summary>A small grid of colours that a material repeats over a mesh's texture coordinates.</summary>
public class Texture : DataAsset
{
    [Authored]
    public int Width { get; init; } = 1;

    /// <summary>Row by row, from the bottom left.</summary>
    [Authored]
    public Color[] Pixels { get; init; } = [Color.White];

    public virtual int Height => Pixels.Length / Width;
}
