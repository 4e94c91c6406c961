using Engine.Physics;

namespace Lumora.OptimizerCollider;

/// <summary>Thins out the paths of its object's polygon collider, and can restore them.</summary>
public sealed class PolygonColliderOptimizer : SceneComponent
{
    public float optimizationFactor;
    public OptimizedPathData? savedPathData;

    private readonly List<List<Vector2>> _initPaths = [];
    private PolygonCollider2D? _collider;

    /// <summary>Takes the collider's present paths as the ones to start from.</summary>
    public void GetInitPaths()
    {
        _collider = GetComponent<PolygonCollider2D>();
        _initPaths.Clear();
        _initPaths.AddRange(_collider?.Paths.Select(path => path.ToList()) ?? []);
    }

    /// <summary>Reduces the initial paths, sharing the tolerance out between them.</summary>
    public void OptimizePolygonCollider(float tolerance)
    {
        if (!_collider.IsAlive())
        {
            GetInitPaths();
        }

        var share = tolerance / _initPaths.Count;
        foreach (var (index, path) in _initPaths.Index())
        {
            _collider!.Paths[index] = [.. share == 0 ? path : DouglasPeuckerReduction.DouglasPeuckerReductionPoints(path, share)];
        }
    }

    public void Reset() => OptimizePolygonCollider(0);

    protected override void OnEnabled() => GetInitPaths();
}
