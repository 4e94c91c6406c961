using Engine.Rendering;

namespace Engine.Physics;

/// <summary>Holds the mesh that stands for an object's shape, for tools that prepare it. Casts and triggers do not see it.</summary>
public sealed class MeshCollider : Collider
{
    [Authored]
    public Mesh? Mesh { get; set; }
}
