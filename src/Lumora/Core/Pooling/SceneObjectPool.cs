/*
 * Lends copies made by a SceneObjectFactory and can reset its root's position and scale when
 * moving it under another parent.
 */
namespace Lumora;

/// <summary>A factory pool of plain scene objects.</summary>
public class SceneObjectPool : ScenePool<SceneObject>
{
    [Authored] private SceneObjectFactory factory = null!;

    public override IFactory<SceneObject>? Factory
    {
        get => factory;
        // A factory of another type is stored as null, and creating a member then throws.
        set => factory = (value as SceneObjectFactory)!;
    }

    public void SetParent(Transform? t, bool resetPosition)
    {
        SetParent(t);
        if (resetPosition)
        {
            Root.LocalPosition = Vector3.Zero;
            Root.LocalScale = Vector3.One;
        }
    }
}
