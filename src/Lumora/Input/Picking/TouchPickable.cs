using Engine.Physics;

namespace Lumora.MobileInput;

/// <summary>Marks a collider as something that the player can select and move.</summary>
public class TouchPickable : SceneComponent
{
    [Authored] private Optional<Transform> pickableTransform;
    [Authored] private Vector2 localSnapOffset;

    /// <summary>What moves: its own object, unless another is named.</summary>
    public Transform PickableTransform
    {
        get => pickableTransform.Value ?? Transform;
        set => pickableTransform = value;
    }

    public Vector2 LocalSnapOffset => localSnapOffset;

    protected override void OnCreated()
    {
        if (GetComponent<Collider>() is null && GetComponent<Collider2D>() is null)
        {
            Log.Error("TouchPickable must be placed on a scene object that also has a Collider or Collider2D component attached.", this);
        }
    }
}
