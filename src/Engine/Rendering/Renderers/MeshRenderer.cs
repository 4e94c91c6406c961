namespace Engine.Rendering;

/// <summary>Draws the models on and below its object as one figure, down to where another mesh renderer takes over.</summary>
public sealed class MeshRenderer : Renderer
{
    // Clips may carry joints this far from their rest pose before the figure is culled wrongly.
    private const float Reach = 12;

    // Shared by every renderer while it looks for its models, which happens on the main thread alone.
    private static readonly List<Model> Found = [];
    private static readonly List<Model> OnNode = [];

    private Model[]? joints;
    private Mesh? mesh;
    private float restRadius;

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var joint in Joints)
            {
                var box = joint.Mesh!.Bounds.Transformed(joint.Transform.LocalToWorld);
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }

            return Joints.Length > 0 ? Bounds.FromCorners(min, max) : new Bounds(Transform.Position, Vector3.Zero);
        }
    }

    private Model[] Joints => joints is null || mesh is JointedMesh { IsStale: true } ? Gather() : joints;

    /// <summary>Looks for the models again; needed only after one is moved to another parent.</summary>
    public void Refresh() => joints = null;

    internal override void Draw(DrawList list)
    {
        // Most of a level's figures are far behind or ahead: turn them away before touching their joints.
        if (joints is { Length: > 1 } && !list.Sees(Transform.Position, 2 * restRadius + Reach, Material.Fogged))
        {
            return;
        }

        var drawn = Joints;
        var bounds = Bounds;
        if (drawn.Length == 0 || !list.Sees(bounds.Center, bounds.Extents.Length(), Material.Fogged))
        {
            return;
        }

        list.Add(mesh!, Material, Paint, bounds.Center, drawn[0].Transform.LocalToWorld.GetDeterminant() < 0);
        foreach (var joint in drawn)
        {
            list.AddJoint(joint.IsLive ? joint.Transform.LocalToWorld : default);
        }
    }

    private Model[] Gather()
    {
        Found.Clear();
        AddModelsUnder(Transform);
        joints = [.. Found];
        Found.Clear();
        mesh = joints.Length == 1 ? joints[0].Mesh : JointedMesh.Of(joints);
        var bounds = Bounds;
        restRadius = Vector3.Distance(bounds.Center, Transform.Position) + bounds.Extents.Length();
        return joints;
    }

    private static void AddModelsUnder(Transform node)
    {
        OnNode.Clear();
        node.SceneObject.GetComponents(OnNode);
        foreach (var model in OnNode)
        {
            if (model.Mesh is not null)
            {
                Found.Add(model);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is var child && child.GetComponent<MeshRenderer>() is null)
            {
                AddModelsUnder(child);
            }
        }
    }
}
