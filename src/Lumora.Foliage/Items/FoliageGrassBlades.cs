namespace Lumora.Foliage;

/// <summary>A few curved, tapering blades around each point.</summary>
public class FoliageGrassBlades : FoliageProceduralItem
{
    public Vector2 widthRange = new(0.2f, 0.3f);
    public Vector2 heightRange = new(0.5f, 1);

    /// <summary>How far from its point a blade may stand.</summary>
    public float positioningRadius = 0.5f;

    /// <summary>How far the tip leans, as a share of the height.</summary>
    public float forwardRotation = 0.3f;

    /// <summary>The power of the leaning curve: 1 is straight.</summary>
    public float bladeCurvature = 2;

    /// <summary>How far the normals turn from the ground's to the blade's own.</summary>
    public float normalCurving = 0.5f;

    public int bladesPerPoint = 2;
    public int segmentsPerBlade = 3;

    /// <summary>The share by which the lean differs from blade to blade.</summary>
    public float rotationVariation;

    /// <summary>The share by which the curvature differs from blade to blade.</summary>
    public float curvatureVariation;

    public override float MaxHeight => heightRange.Y;

    public override string KernelName => "FoliageGrassBladesMain";

    public override int MaxTrianglesPerInstance => bladesPerPoint * (2 * segmentsPerBlade - 1);

    public override void SetData(ComputeProgram compute)
    {
        var values = compute.Values;
        values.SetVector("_HeightWidthRanges", new Vector4(heightRange, widthRange.X, widthRange.Y));
        values.SetFloat("_PositioningRadius", positioningRadius);
        values.SetFloat("_ForwardRotation", forwardRotation);
        values.SetFloat("_BladeCurvature", bladeCurvature);
        values.SetInt(ShaderProperty.Id("_BladesPerPoint"), bladesPerPoint);
        values.SetInt(ShaderProperty.Id("_SegmentsPerBlade"), segmentsPerBlade);
        values.SetFloat("_RotationVariation", rotationVariation);
        values.SetFloat("_CurvatureVariation", curvatureVariation);
        values.SetFloat("_NormalCurving", normalCurving);
    }
}
