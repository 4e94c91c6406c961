namespace Engine.Physics;

/// <summary>An area bounded by closed paths of local points.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Authored]
    public List<Vector2[]> Paths { get; set; } = [];
}
