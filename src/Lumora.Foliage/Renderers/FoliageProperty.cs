/*
 * Resolves each shader property name to its number once, when the class is first used, so that
 * setting a value in a frame needs no lookup by name. Each string must match the name declared in
 * the kernels and drawing programs. Several numbers serve both sides: a kernel fills a buffer
 * under the same name by which the draw then reads it.
 */
namespace Lumora.Foliage;

/// <summary>The values that the renderers send to their kernels and drawing programs.</summary>
internal static class FoliageProperty
{
    public static readonly int TransformBuffer = ShaderProperty.Id("_TransformBuffer");
    public static readonly int NormalBuffer = ShaderProperty.Id("_NormalBuffer");
    public static readonly int SurfaceColorBuffer = ShaderProperty.Id("_SurfaceColorBuffer");
    public static readonly int ColorBuffer = ShaderProperty.Id("_ColorBuffer");
    public static readonly int LocalToWorld = ShaderProperty.Id("_LocalToWorld");
    public static readonly int UseSurfaceNormals = ShaderProperty.Id("_UseSurfaceNormals");
    /// <summary>
    /// Set on the culling program, which appends to the buffer, and on the properties of the draw.
    /// </summary>
    public static readonly int VisibleInstanceIDBuffer = ShaderProperty.Id("_VisibleInstanceIDBuffer");
    /// <summary>
    /// Carries maxDrawDistance for levels of detail and maxDistance for procedural items;
    /// FoliageInstanceRenderer sends its limit as MaxDrawDistance instead.
    /// </summary>
    public static readonly int MaxDistance = ShaderProperty.Id("_MaxDistance");
    public static readonly int VPMatrix = ShaderProperty.Id("_VPMatrix");
    public static readonly int MaxDrawDistance = ShaderProperty.Id("_MaxDrawDistance");
    public static readonly int InstanceCount = ShaderProperty.Id("_InstanceCount");
    public static readonly int MaxWidthHeight = ShaderProperty.Id("_MaxWidthHeight");
    /// <summary>
    /// Only the first two components are used, for the start and end of a level's range.
    /// </summary>
    public static readonly int RenderingRange = ShaderProperty.Id("_RenderingRange");
    public static readonly int EditorPreview = ShaderProperty.Id("_EditorPreview");
    public static readonly int DrawTrianglesBuffer = ShaderProperty.Id("_DrawTrianglesBuffer");
    public static readonly int MinFadeDistance = ShaderProperty.Id("_MinFadeDistance");
    public static readonly int SpawnDataBuffer = ShaderProperty.Id("_SpawnDataBuffer");
    public static readonly int IndirectArgsBuffer = ShaderProperty.Id("_IndirectArgsBuffer");
    public static readonly int ApplyCulling = ShaderProperty.Id("_ApplyCulling");
    public static readonly int NumSpawnData = ShaderProperty.Id("_NumSpawnData");
}
