/*
 * Stores a local pose and derives world values from it and the parents. Setters write a local
 * value and call Invalidate, which marks this transform and those below as stale; Refresh rebuilds
 * the cached matrix at the next read. World setters convert through the parent and end in the
 * local ones. SetParent is the full move, with scene, pose and activity, while Link only rewires
 * the hierarchy and calls the hooks. Matrices act on row vectors, so a product applies its left
 * factor first.
 */
namespace Engine;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public class Transform : SceneComponent
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private int version;
    /// <summary>
    /// A stale transform has only stale ones below it, because reading a child refreshes its
    /// parents first. Invalidate relies on this when it stops early.
    /// </summary>
    private bool isStale = true;

    /// <summary>Raised when the world matrix changes, but only once until that has been read again.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                // Removed before the clamp, so the bound counts only the others: among three
                // children, int.MaxValue becomes 2, the last place.
                parent.children.Remove(this);
                parent.children.Insert(int.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// Under an unrotated parent at (10, 0, 0) with scale 2, setting the world point (14, 0, 0)
    /// stores the local position (2, 0, 0).
    /// </summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate serves as the inverse, which holds for unit quaternions only.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the hierarchy, which is exact unless a rotated child skews them.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Facing(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return world;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; an axis scaled to nothing counts as unscaled.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            // Undoes the local steps in reverse order: translation, rotation, scale. This is
            // worked out afresh on each read, up through all the parents.
            var own = Matrix4x4.CreateTranslation(-LocalPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(localRotation))
                * Matrix4x4.CreateScale(Reciprocal(localScale));
            return Parent is null ? own : Parent.WorldToLocal * own;
        }
    }

    /// <summary>Differs from an earlier reading when the world matrix may have changed since.</summary>
    public int Version
    {
        get
        {
            // Makes a pending change count before the number is returned; several changes between
            // two reads add only one.
            Refresh();
            return version;
        }
    }

    public Transform GetChild(int index) => children[index];

    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void MakeLastChild() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // A cycle would leave Root, Path and the other walks up the parents without an end.
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot become a child of itself.");
        }

        // Read before Link, since all three are worked out through the present parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        // Scene is looked up through the root, so this too must precede Link. A new root stays in
        // the scene of its old tree; a new child gives up its own place as a root.
        SceneObject.MoveTo(parent is null ? SceneObject.Scene : null);
        Link(parent);
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation);
            // A world scale of 2 under a parent whose world scale is 4 becomes a local 0.5.
            LocalScale = parent is null ? scale : scale * Reciprocal(parent.WorldScale);
        }

        SceneObject.RefreshActivity();
    }

    public void SetWorldPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Follows a path of child names such as "Body/Arm"; ".." is the parent.</summary>
    public Transform? Find(string path)
    {
        // An empty path returns this transform, since empty parts are dropped. Once a step finds
        // nothing, current stays null through the remaining parts.
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = name switch
            {
                "." => current,
                ".." => current?.Parent,
                _ => current?.children.Find(child => child.Name == name && !child.IsDestroyed),
            };
        }

        return current;
    }

    /// <summary>The first object of this name anywhere below, depth first.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            // A match deep under an earlier child wins over a later direct child. A destroyed
            // child is skipped with everything below it.
            if (!child.IsDestroyed && (child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) =>
        Quaternion.Conjugate(localRotation) * ((Parent?.PointToLocal(point) ?? point) - LocalPosition) * Reciprocal(localScale);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AboutAxis(degrees, axis);
        // Half a turn about the y axis through the origin takes (3, 0, 0) to (-3, 0, 0).
        // Normalizing keeps rounding errors from building up over repeated calls.
        SetWorldPose(point + (turn * (Position - point)), Quaternion.Normalize(turn * Rotation));
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>Has the world matrices of this object and all below it worked out again when they are next read.</summary>
    protected void Invalidate()
    {
        if (!isStale)
        {
            isStale = true;
            Moved?.Invoke();
            foreach (var child in children)
            {
                child.Invalidate();
            }
        }
    }

    /// <summary>Changes the parent and nothing else.</summary>
    internal void Link(Transform? parent)
    {
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    /// <summary>
    /// Copies the fields directly, so an override of LocalPosition is bypassed on both sides.
    /// </summary>
    internal void CopyPoseFrom(Transform original)
    {
        (localPosition, localRotation, localScale) = (original.localPosition, original.localRotation, original.localScale);
        Invalidate();
    }

    /// <summary>
    /// Treats each axis alone: (2, 0, 4) gives (0.5, 1, 0.25). Putting one for zero keeps
    /// infinities out of the results.
    /// </summary>
    private static Vector3 Reciprocal(Vector3 scale) =>
        Vector3.One / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        // Scaling the rows of the rotation equals multiplying by a scale matrix on the left, so
        // scale acts first, then rotation, then translation.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;
        world = Parent is null ? local : local * Parent.LocalToWorld;
        version++;
        isStale = false;
    }
}
