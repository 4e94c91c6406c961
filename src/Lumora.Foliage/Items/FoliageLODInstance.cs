namespace Lumora.Foliage;

/// <summary>A mesh in several levels of detail, of which each point shows the one that suits its distance.</summary>
public class FoliageLODInstance : FoliageMeshItem
{
    public ComputeProgram? LODCullingCS;

    /// <summary>The levels, nearest first.</summary>
    public List<InstanceLOD> instancesLOD = [];

    /// <summary>The one level drawn while the game is not playing.</summary>
    public int previewIndex;

    protected override void OnAuthored()
    {
        for (var i = 1; i < instancesLOD.Count; i++)
        {
            instancesLOD[i].LODFactor = float.Max(instancesLOD[i].LODFactor, instancesLOD[i - 1].LODFactor);
        }
    }

    /// <summary>One level of detail.</summary>
    public class InstanceLOD
    {
        public Mesh? instancedMesh;
        public ProgramMaterial? instanceMaterial;
        public bool castShadows;

        /// <summary>Where the level ends, as a share of the draw distance.</summary>
        public float LODFactor = 0.2f;

        internal bool IsComplete => instancedMesh.IsAlive() && instanceMaterial.IsAlive();
    }
}
