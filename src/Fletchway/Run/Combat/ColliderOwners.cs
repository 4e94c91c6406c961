using Engine.Physics;

namespace Fletchway;

/// <summary>Finds out who a collider belongs to.</summary>
public static class ColliderOwners
{
    /// <summary>The component on the collider's object or above it, if that object is on one of the layers.</summary>
    public static T? OwnerOn<T>(this Collider collider, LayerMask layers) where T : class =>
        layers.Contains(collider.SceneObject.Layer) ? collider.GetComponentAbove<T>() : null;
}
