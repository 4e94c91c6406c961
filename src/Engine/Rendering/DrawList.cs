using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>The colours of one drawn instance.</summary>
internal readonly record struct Paint(Color Color, Color Emission);

/// <summary>Instances of one mesh that a single call draws; their data starts at First, and lies Stride apart.</summary>
internal readonly record struct DrawBatch(Mesh Mesh, Material Material, bool IsMirrored, int First, int Stride, int Count);

/// <summary>A patch of shadow on the ground.</summary>
internal readonly record struct GroundShadow(Vector3 Center, Vector2 Radius, float Opacity);

/// <summary>What one camera sees, culled and batched: the opaque batches, then the see-through ones from back to front.</summary>
internal sealed class DrawList
{
    // The distance in a backdrop's own space that lands on the camera's far plane.
    private const float BackdropDepth = 140;

    private readonly List<Item> items = [];
    private readonly List<Vector4> unsorted = [];
    private Frustum frustum;
    private Vector3 forward;
    private float visibility;

    public Vector3 Eye { get; private set; }

    public List<DrawBatch> Batches { get; } = [];

    /// <summary>For each instance: its colour, its emission, and three rows of a matrix for each joint.</summary>
    public List<Vector4> InstanceData { get; } = [];

    public List<GroundShadow> Shadows { get; } = [];

    public void Collect(Camera camera)
    {
        (frustum, Eye, forward) = (new Frustum(camera.ViewProjection), camera.Transform.Position, camera.Transform.Forward);
        visibility = WorldLook.Visibility;
        items.Clear();
        unsorted.Clear();
        Shadows.Clear();
        foreach (var drawable in Drawable.All)
        {
            if (!camera.HiddenLayers.Contains(drawable.SceneObject.Layer))
            {
                drawable.Draw(this);
            }
        }

        if (camera.Background == CameraBackground.Sky && WorldLook.Sky.Backdrop is { } backdrop)
        {
            Add(backdrop, WorldLook.Sky, new Paint(WorldLook.Sky.Color, default), Eye, isMirrored: false);
            AddJoint(Matrix4x4.CreateScale(camera.FarClip / BackdropDepth) * Matrix4x4.CreateTranslation(Eye));
        }

        CollectionsMarshal.AsSpan(items).Sort();
        FormBatches();
    }

    /// <summary>Whether a ball is in view, and not lost in the fog.</summary>
    public bool Sees(Vector3 center, float radius, bool fogged = true) =>
        frustum.Touches(center, radius) && (!fogged || Vector3.Dot(center - Eye, forward) - radius < visibility);

    /// <summary>Starts an instance, whose joints follow through <see cref="AddJoint"/>.</summary>
    public void Add(Mesh mesh, Material material, Paint paint, Vector3 center, bool isMirrored)
    {
        items.Add(new Item(mesh, material, isMirrored, Vector3.Dot(center - Eye, forward), unsorted.Count, 2));
        unsorted.Add(paint.Color.ToVector4());
        unsorted.Add(paint.Emission.ToVector4());
    }

    public void AddJoint(in Matrix4x4 toWorld)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        unsorted.AddRange(rows.X, rows.Y, rows.Z);
        CollectionsMarshal.AsSpan(items)[^1].Length += 3;
    }

    public void AddShadow(Vector3 center, Vector2 radius, float opacity)
    {
        if (Sees(center, radius.Length()))
        {
            Shadows.Add(new GroundShadow(center, radius, opacity));
        }
    }

    private void FormBatches()
    {
        Batches.Clear();
        InstanceData.Clear();
        foreach (var item in items)
        {
            if (Batches is [.., var last] && last.Mesh == item.Mesh && last.Material == item.Material && last.IsMirrored == item.IsMirrored)
            {
                Batches[^1] = last with { Count = last.Count + 1 };
            }
            else
            {
                Batches.Add(new DrawBatch(item.Mesh, item.Material, item.IsMirrored, InstanceData.Count, item.Length, 1));
            }

            InstanceData.AddRange(CollectionsMarshal.AsSpan(unsorted).Slice(item.First, item.Length));
        }
    }

    private record struct Item(Mesh Mesh, Material Material, bool IsMirrored, float Depth, int First, int Length) : IComparable<Item>
    {
        // Small solids go first, so that the ground and the hills are only shaded where they show.
        private readonly (bool, float, int, int, bool, float) order = Material.Blending == Blending.Opaque
            ? (false, Mesh.Bounds.Extents.LengthSquared(), Mesh.InstanceId, Material.InstanceId, IsMirrored, Depth)
            : (true, -Depth, Mesh.InstanceId, Material.InstanceId, IsMirrored, First);

        public readonly int CompareTo(Item other) => order.CompareTo(other.order);
    }
}
