namespace Engine.Rendering;

/// <summary>A GLSL file that holds both stages of a drawing shader, with the scene's camera, light and fog already declared.</summary>
/// <remarks>VERTEX is defined for the first stage, and SHADOW for the pass that lays a caster's shadow on the ground.</remarks>
[ContentFile(".glsl")]
public sealed class DrawProgram : DataAsset, IFileAsset
{
    internal string Source { get; private set; } = "";

    void IFileAsset.Import(string path) => Source = ShaderFile.Read(path);
}
