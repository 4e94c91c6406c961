namespace Engine.Rendering;

/// <summary>The axes that a shape is also drawn mirrored in.</summary>
[Flags]
public enum MirrorAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    XZ = X | Z,
}

/// <summary>One solid of a model: exactly one form, then how it is finished, coloured, placed and repeated.</summary>
public sealed class Shape : IReadsContent
{
    // The forms. Capsules, cones and cylinders stand on their position; the others are centred on it.
    public Vector3? Box;
    public Vector3? Sphere;
    public Vector2? Capsule;
    public Vector2? Cone;
    public float? Cylinder;
    public Vector2? Torus;
    public Vector2? Floor;
    public Vector2[]? Lathe;
    public Vector2[]? Extrude;
    public Vector4[]? Tube;
    public Shape[]? Group;
    public Mesh? Use;

    /// <summary>The length of a capsule, cone or cylinder that has no <see cref="To"/>.</summary>
    public float Height = 1;

    /// <summary>Where a capsule, cone or cylinder ends.</summary>
    public Vector3? To;

    /// <summary>The thickness of an extrusion.</summary>
    public float Depth = 0.1f;

    /// <summary>The radius of a box's edges, or the bevel of an extrusion.</summary>
    public float? Round;

    public int? Sides;

    /// <summary>The width of the top, as a share of the bottom's.</summary>
    public float Taper = 1;

    /// <summary>How far the vertices stray, for rocks and foliage.</summary>
    public float Rough;

    public bool Flat;

    /// <summary>Multiplies the colours of a group or a used mesh.</summary>
    public Color Color = Color.White;

    /// <summary>The colour that the shape fades to toward its top.</summary>
    public Color? Top;

    public bool Glow;

    public Vector3 At;
    public Vector3 Turn;
    public Vector3 Scale = Vector3.One;

    /// <summary>The number of copies, each a <see cref="Step"/> further and a <see cref="Spin"/> around the model's origin.</summary>
    public int Repeat = 1;

    public Vector3 Step;
    public Vector3 Spin;
    public MirrorAxes Mirror;

    private float Length => To is { } to ? Vector3.Distance(At, to) : Height;

    public void Read(ContentValue value)
    {
        value.Fill(this);
        object?[] forms = [Box, Sphere, Capsule, Cone, Cylinder, Torus, Floor, Lathe, Extrude, Tube, Group, Use];
        if (forms.Count(form => form is not null) != 1)
        {
            throw value.Error("expected just one of box, sphere, capsule, cone, cylinder, torus, floor, lathe, extrude, tube, group, use");
        }

        if (Lathe?.Length < 2 || Tube?.Length < 2 || Extrude?.Length < 3 || Sides < 3)
        {
            throw value.Error("the shape has too few points or sides");
        }
    }

    internal static MeshBuilder Merge(IEnumerable<Shape> shapes)
    {
        var merged = new MeshBuilder();
        foreach (var shape in shapes)
        {
            var solid = shape.Finish(shape.BuildForm());
            foreach (var placement in shape.Placements())
            {
                merged.Append(solid, placement);
            }
        }

        return merged;
    }

    private MeshBuilder BuildForm() => this switch
    {
        { Box: { } size } => BuildBox(size),
        { Sphere: { } radii } => Stretched(Solids.Sphere(SidesFor(float.Max(radii.X, float.Max(radii.Y, radii.Z)))), radii),
        { Capsule: { } radii } => Solids.Capsule(radii, Length, SidesFor(float.Max(radii.X, radii.Y))),
        { Cone: { } radii } => Solids.Cone(radii, Length, SidesFor(float.Max(radii.X, radii.Y))),
        { Cylinder: { } radius } => Solids.Cone(new Vector2(radius), Length, SidesFor(radius)),
        { Torus: { } radii } => Solids.Torus(radii, SidesFor(radii.X + 0.1f)),
        { Floor: { } size } => Solids.Floor(size),
        { Lathe: { } profile } => Solids.Lathe(profile, SidesFor(profile.Max(point => point.X))),
        { Extrude: { } outline } => Solids.Extrusion(outline, Depth, Round ?? 0),
        { Tube: { } knots } => Solids.Tube(knots, SidesFor(knots.Max(knot => knot.W))),
        { Use: { } mesh } => MeshBuilder.From(mesh),
        _ => Merge(Group ?? []),
    };

    private MeshBuilder BuildBox(Vector3 size)
    {
        var thinnest = float.Min(size.X, float.Min(size.Y, size.Z));
        var radius = float.Min(Round ?? thinnest * 0.2f, thinnest * 0.499f);
        var usualSteps = radius > 0.12f ? 2 : 1;
        var box = Solids.RoundedBox(size, radius, Sides >= 4 ? Sides.Value / 4 : usualSteps);
        return radius > 0 ? box : box.Faceted();
    }

    // Small solids cover few pixels, and triangles are what a software renderer pays for.
    private int SidesFor(float radius) => Sides ?? radius switch { < 0.07f => 6, < 0.18f => 8, < 0.32f => 10, _ => 14 };

    private static MeshBuilder Stretched(MeshBuilder solid, Vector3 scale)
    {
        var stretched = new MeshBuilder();
        stretched.Append(solid, Matrix4x4.CreateScale(scale));
        return stretched;
    }

    private MeshBuilder Finish(MeshBuilder solid)
    {
        if (solid.Count == 0)
        {
            return solid;
        }

        var (bottom, top) = (solid.Positions.Min(point => point.Y), solid.Positions.Max(point => point.Y));
        for (var i = 0; i < solid.Count; i++)
        {
            var point = solid.Positions[i];
            var height = Scalar.InverseLerp(bottom, top, point.Y);
            var width = float.Lerp(1, Taper, height);
            solid.Positions[i] = point * new Vector3(width, 1, width) + Roughness(point) * Rough;
            solid.Colors[i] *= Color.Lerp(Color, Top ?? Color, height);
        }

        var finished = Flat ? solid.Faceted() : solid;
        for (var i = 0; Glow && i < finished.Count; i++)
        {
            finished.Normals[i] = Vector3.Zero;
        }

        return finished;
    }

    // A function of the position alone, so that vertices which meet stay together.
    private Vector3 Roughness(Vector3 point)
    {
        var phase = Vector3.Dot(point + At, new Vector3(12.9f, 7.8f, 37.7f));
        return Vector3.Sin(new Vector3(phase, phase * 1.7f + 1, phase * 2.3f + 2));
    }

    private IEnumerable<Matrix4x4> Placements()
    {
        var aim = To is { } to ? Upright(to - At) : Quaternion.Identity;
        var pose = Matrix4x4.CreateScale(Scale) * Rotation(Turn) * Matrix4x4.CreateFromQuaternion(aim);
        for (var copy = 0; copy < Repeat; copy++)
        {
            var placed = pose * Matrix4x4.CreateTranslation(At + Step * copy) * Rotation(Spin * copy);
            for (var axes = MirrorAxes.None; axes <= Mirror; axes++)
            {
                if ((axes & ~Mirror) == 0)
                {
                    yield return placed * Reflection(axes);
                }
            }
        }
    }

    private static Matrix4x4 Reflection(MirrorAxes axes) => Matrix4x4.CreateScale(
        axes.HasFlag(MirrorAxes.X) ? -1 : 1, axes.HasFlag(MirrorAxes.Y) ? -1 : 1, axes.HasFlag(MirrorAxes.Z) ? -1 : 1);

    private static Matrix4x4 Rotation(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(degrees));

    /// <summary>The shortest turn that takes the y axis to <paramref name="direction"/>.</summary>
    private static Quaternion Upright(Vector3 direction)
    {
        var halfway = new Quaternion(Vector3.Cross(Vector3.UnitY, direction), direction.Length() + direction.Y);
        return halfway.LengthSquared() > 1e-10f ? Quaternion.Normalize(halfway) : new Quaternion(1, 0, 0, 0);
    }
}
