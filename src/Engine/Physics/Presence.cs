using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider as the physics world knows it: its last seen shape, its place in the tree and its listeners.</summary>
internal sealed class Presence(ShapeCollider collider) : IDynamicTreeProxy
{
    /// <summary>Slack around the shape, so that most moves leave the tree as it is.</summary>
    private const float Slack = 1.5f;

    private Vector3 centerAtLastStep;
    private bool isNew;
    private Action? onMoved;

    public ShapeCollider Collider => collider;

    /// <summary>Differs for each time a collider is switched on, and is 0 while it is off.</summary>
    public int Visit { get; private set; }

    public RoundedBox Shape { get; private set; }

    public Vector3 Reach { get; private set; }

    public KinematicBody? Body { get; private set; }

    public List<ITriggerListener> Listeners { get; } = [];

    /// <summary>How far a body's collider went since the last physics step. One just switched on is still being placed.</summary>
    public Vector3 Travel => isNew || Body is null ? Vector3.Zero : Shape.Center - centerAtLastStep;

    public bool IsStale { get; set; }

    public bool HasMoved { get; set; }

    public bool IsInTree { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public bool IsOn(int layers) => (layers >> collider.SceneObject.Layer & 1) != 0;

    public void Enter()
    {
        Visit = ColliderTree.NextVisit();
        isNew = true;
        collider.Transform.Moved += onMoved ??= OnMoved;
        OnMoved();
    }

    public void Leave()
    {
        Visit = 0;
        collider.Transform.Moved -= onMoved;
        ColliderTree.Remove(this);
    }

    public void OnMoved()
    {
        if (Visit != 0)
        {
            ColliderTree.MarkStale(this);
        }
    }

    /// <summary>Catches up with the collider, and answers whether it left its box in the tree.</summary>
    public bool Refresh()
    {
        Shape = collider.Shape;
        Reach = Shape.Reach;
        if (isNew)
        {
            FindBodyAndListeners();
        }

        var (min, max) = PathBounds();
        var box = WorldBoundingBox;
        if (IsInTree && Vector3.GreaterThanOrEqualAll(min, box.Min) && Vector3.LessThanOrEqualAll(max, box.Max))
        {
            return false;
        }

        WorldBoundingBox = new JBoundingBox(min - new Vector3(Slack), max + new Vector3(Slack));
        return true;
    }

    /// <summary>The box around all that the collider passed through since the last physics step.</summary>
    public (Vector3 Min, Vector3 Max) PathBounds()
    {
        var start = Shape.Center - Travel;
        return (Vector3.Min(start, Shape.Center) - Reach, Vector3.Max(start, Shape.Center) + Reach);
    }

    public void EndStep() => (centerAtLastStep, isNew, HasMoved) = (Shape.Center, false, false);

    private void FindBodyAndListeners()
    {
        Body = collider.GetComponentAbove<KinematicBody>();
        Listeners.Clear();
        collider.SceneObject.GetComponents(Listeners);
    }
}
