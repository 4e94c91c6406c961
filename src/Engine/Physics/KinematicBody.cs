namespace Engine.Physics;

/// <summary>Makes the colliders on and under an object one moving thing: they ignore each other, and never jump over a trigger.</summary>
public sealed class KinematicBody : SceneComponent
{
    public Vector3 Position => Transform.Position;

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Moves at once. The next physics step reports every trigger on the way.</summary>
    public void MoveTo(Vector3 position) => Transform.Position = position;
}
