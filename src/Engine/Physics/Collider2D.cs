namespace Engine.Physics;

/// <summary>An area in the world's x-y plane.</summary>
public abstract class Collider2D : SceneComponent;
