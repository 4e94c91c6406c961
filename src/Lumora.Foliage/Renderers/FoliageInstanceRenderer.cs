/*
 * Fills in the single-mesh case of FoliageMeshRenderer, which owns the buffers and calls the
 * overrides here for the mesh, the noise, the limit and the draw. Values go to a duplicate of the
 * item's culling program, so renderers of one item do not overwrite each other's. That program is
 * optional: without one, the draw keeps the count of all points.
 */
namespace Lumora.Foliage;

/// <summary>Draws one mesh at all of its points: one dispatch, one counter copy and one draw a frame.</summary>
public sealed class FoliageInstanceRenderer : FoliageMeshRenderer
{
    // Fine enough that neighbours look unrelated.
    private const float NoiseScale = 20;

    [Authored] private FoliageInstance foliageInstance = null!;

    private ComputeProgram? instanceCullingCS;

    public FoliageInstanceRenderer(FoliageInstance item, FoliageManager manager) =>
        (foliageInstance, foliageManager, instanceCullingCS) = (item, manager, item.instanceCullingCS?.Duplicate());

    private FoliageInstanceRenderer() { }

    private protected override FoliageMeshItem Item => foliageInstance;

    private protected override ComputeProgram? Culling => instanceCullingCS;

    private protected override int MeshCount => 1;

    private protected override bool HasMeshes => foliageInstance.IsComplete;

    public override void Initialize()
    {
        // Update comes second because it sends the count, limit and matrix to whichever copy
        // Culling returns by then.
        instanceCullingCS = foliageInstance.instanceCullingCS?.Duplicate();
        Update();
    }

    private protected override Mesh MeshAt(int index) => foliageInstance.instancedMesh!;

    /// <summary>
    /// Points 0.05 apart in X lie 20 * 0.05 = 1 whole unit apart in the noise.
    /// </summary>
    private protected override float NoiseAt(Vector3 position) => Noise.Perlin(NoiseScale * position.X, NoiseScale * position.Z);

    private protected override void SendLimits(PropertyBlock culling) =>
        culling.SetFloat(FoliageProperty.MaxDrawDistance, foliageInstance.maxDrawDistance);

    private protected override void CullAndDraw()
    {
        if (instanceCullingCS is not null)
        {
            Cull(instanceCullingCS, "InstanceFrustumCulling", 0);
        }

        Draw(0, foliageInstance.instanceMaterial!, foliageInstance.castShadows);
    }
}
