/*
 * Splits an item's points among its levels of detail, each level taking the range from the
 * LODFactor before it up to its own. FoliageMeshRenderer calls CullAndDraw once buffers and meshes
 * are checked; each level then sets its range on the one shared culling program, dispatches it and
 * draws. While the game does not play, only the level picked by previewIndex is drawn.
 */
namespace Lumora.Foliage;

/// <summary>Draws each level of detail at the points within its range: one dispatch, one counter copy and one draw a level.</summary>
public sealed class FoliageLODInstanceRenderer : FoliageMeshRenderer
{
    [Authored] private FoliageLODInstance foliageLODInstance = null!;

    private ComputeProgram? lodCullingCS;

    public FoliageLODInstanceRenderer(FoliageLODInstance item, FoliageManager manager) =>
        (foliageLODInstance, foliageManager, lodCullingCS) = (item, manager, item.LODCullingCS?.Duplicate());

    private FoliageLODInstanceRenderer() { }

    private protected override FoliageMeshItem Item => foliageLODInstance;

    private protected override ComputeProgram? Culling => lodCullingCS;

    private protected override int MeshCount => Levels.Count;

    /// <summary>
    /// TrueForAll is true of an empty list, so the count is tested too; without a level, MeshAt(0)
    /// and the clamp of the preview index would throw.
    /// </summary>
    private protected override bool HasMeshes => Levels.Count > 0 && Levels.TrueForAll(static level => level.IsComplete);

    private List<FoliageLODInstance.InstanceLOD> Levels => foliageLODInstance.instancesLOD;

    public override void Initialize()
    {
        lodCullingCS = foliageLODInstance.LODCullingCS?.Duplicate();
        Update();
    }

    private protected override Mesh MeshAt(int index) => Levels[index].instancedMesh!;

    private protected override float NoiseAt(Vector3 position) => Noise.Perlin(position.X, position.Y);

    private protected override void SendLimits(PropertyBlock culling) =>
        culling.SetFloat(FoliageProperty.MaxDistance, foliageLODInstance.maxDrawDistance);

    private protected override void CullAndDraw()
    {
        if (!Runtime.IsPlaying)
        {
            // With three levels, a previewIndex of 5 shows level 2.
            CullAndDraw(int.Clamp(foliageLODInstance.previewIndex, 0, Levels.Count - 1), isPreview: true);
            return;
        }

        for (var index = 0; index < Levels.Count; index++)
        {
            CullAndDraw(index, isPreview: false);
        }
    }

    private void CullAndDraw(int index, bool isPreview)
    {
        var level = Levels[index];
        if (lodCullingCS is not null)
        {
            // Factors 0.3 and 0.6 give level 0 the range 0 to 0.3 and level 1 the range 0.3 to
            // 0.6, so the order of the list matters.
            var start = index > 0 ? Levels[index - 1].LODFactor : 0;
            lodCullingCS.Values.SetVector(FoliageProperty.RenderingRange, new Vector4(start, level.LODFactor, 0, 0));
            lodCullingCS.Values.SetInt(FoliageProperty.EditorPreview, isPreview ? 1 : 0);
            Cull(lodCullingCS, "InstanceLODCulling", index);
        }

        Draw(index, level.instanceMaterial!, level.castShadows);
    }
}
