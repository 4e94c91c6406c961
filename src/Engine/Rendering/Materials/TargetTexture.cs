namespace Engine.Rendering;

/// <summary>A square texture of 8-bit channels, without depth, that a camera draws into. Destroying it frees its memory.</summary>
public sealed class TargetTexture : Texture
{
    public TargetTexture() => Pixels = [];

    public override int Height => Width;
}
