namespace Lumora.OptimizerCollider;

/// <summary>Polygon paths that a tool has stored.</summary>
public sealed class OptimizedPathData : DataAsset
{
    public List<List<Vector2>> paths = [];
}
