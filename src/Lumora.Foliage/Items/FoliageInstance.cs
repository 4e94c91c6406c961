namespace Lumora.Foliage;

/// <summary>One mesh, repeated at every point.</summary>
public class FoliageInstance : FoliageMeshItem
{
    public bool castShadows;

    /// <summary>Picks the instances in view; without it all are drawn.</summary>
    public ComputeProgram? instanceCullingCS;

    public Mesh? instancedMesh;
    public ProgramMaterial? instanceMaterial;

    internal bool IsComplete => instancedMesh.IsAlive() && instanceMaterial.IsAlive();
}
