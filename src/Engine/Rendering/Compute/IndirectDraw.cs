namespace Engine.Rendering;

/// <summary>An opaque draw whose counts lie on the graphics card. Every camera that sees its layer and its box makes it.</summary>
/// <param name="Mesh">The mesh to repeat, or null for triangles that the program makes up from each vertex's index.</param>
/// <param name="Arguments">
/// With a mesh: index count, instance count, first index, base vertex, first instance. Without: vertex count, instance count,
/// first vertex, first instance.
/// </param>
/// <param name="Properties">Values that come before the material's, which come before the global ones.</param>
public readonly record struct IndirectDraw(
    Mesh? Mesh, ProgramMaterial Material, Bounds Bounds, GpuBuffer Arguments, PropertyBlock Properties, bool CastsShadows, int Layer)
{
    private static readonly List<IndirectDraw> Queue = [];

    /// <summary>The draws submitted since the frame began.</summary>
    public static IReadOnlyList<IndirectDraw> Submitted => Queue;

    static IndirectDraw() => Runtime.OnReset(Expire);

    /// <summary>Has it drawn in this frame.</summary>
    public void Submit() => Queue.Add(this);

    internal static void Expire() => Queue.Clear();
}
