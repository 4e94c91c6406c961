namespace Lumora.Foliage;

/// <summary>Three crossed, upright quads at each point, from which the drawing program cuts a tuft.</summary>
public class FoliageGrassQuad : FoliageProceduralItem
{
    public Vector2 heightRange = new(0.5f, 1);
    public Vector2 widthRange = new(1, 2);

    /// <summary>How far each quad stands from the point.</summary>
    public float spacing;

    public override float MaxHeight => heightRange.Y;

    public override string KernelName => "GrassQuadsMain";

    public override int MaxTrianglesPerInstance => 6;

    public override void SetData(ComputeProgram compute)
    {
        compute.Values.SetVector("_HeightWidthRanges", new Vector4(heightRange, widthRange.X, widthRange.Y));
        compute.Values.SetFloat("_Spacing", spacing);
    }
}
