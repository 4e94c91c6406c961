using Engine.Physics;
using Engine.Rendering;
using Lumora.ComputationalGeometry;

namespace Lumora.OptimizerCollider;

/// <summary>Gives its object's mesh collider a simplified copy of the visible mesh, which it leaves alone.</summary>
public sealed class MeshColliderOptimizer : SceneComponent
{
    private const int CollapsesPerFactor = 25;

    public MeshProperties meshProperties;

    /// <summary>A slot in which a tool can keep a result.</summary>
    public Mesh? savedMesh;

    private Mesh? _initMesh;
    private MeshCollider? _collider;

    private MeshCollider Collider => _collider = _collider.OrNull() ?? SceneObject.RequireComponent<MeshCollider>();

    public void GetInit() => (_initMesh, _collider) = (GetComponent<Model>()?.Mesh, GetComponent<MeshCollider>());

    /// <summary>Starts from the unoptimized mesh each time; a factor too small for one collapse restores it.</summary>
    public void SimplifyMeshCollider(MeshProperties mp)
    {
        var collapses = mp.optimizationFactor * CollapsesPerFactor;
        Reset();
        if (!float.IsFinite(collapses) || collapses < 1 || _initMesh is null)
        {
            return;
        }

        var source = new MyMesh(_initMesh);
        var normalizer = new Normalizer3(source.vertices);
        source.vertices = normalizer.Normalize(source.vertices);
        var simplified = MeshSimplification_QEM
            .Simplify(new(source, mp.connectingMode), (int)collapses, float.PositiveInfinity, normalizeTriangles: true)
            .ConvertToMyMesh("Simplified Mesh", mp.meshStyle);
        simplified.vertices = normalizer.UnNormalize(simplified.vertices);
        Collider.Mesh = simplified.ConvertToEngineMesh(generateNormals: true, "Simplified Collider");
    }

    /// <summary>Gives the collider the unoptimized mesh again.</summary>
    public void Reset() => Collider.Mesh = _initMesh = _initMesh.OrNull() ?? Collider.Mesh;

    protected override void OnEnabled() => GetInit();

    /// <summary>How far to simplify, and how the mesh's corners are joined before and after.</summary>
    public struct MeshProperties
    {
        public HalfEdgeData3.ConnectOppositeEdges connectingMode;
        public float optimizationFactor;
        public MyMesh.MeshStyle meshStyle;
    }
}
