/*
 * Places the eight corners of an axis-aligned box through a mapping function and joins them into
 * edges. A mesh's bounds are read in local space and each corner is then moved to the world, so
 * the box turns with the mesh.
 */
using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>The world-space corners of a mesh's bounds, named by front or back and right or left.</summary>
public sealed class Box
{
    public MyVector3 topFR, topFL, topBR, topBL;
    public MyVector3 bottomFR, bottomFL, bottomBR, bottomBL;

    public Box(Mesh mesh, Transform meshTrans)
        : this(new AABB3(mesh.Bounds), corner => meshTrans.PointToWorld(corner.ToVector3()).ToMyVector3())
    {
    }

    internal Box(AABB3 local, Func<MyVector3, MyVector3> place)
    {
        // Right is the larger x, top the larger y and front the larger z, all judged before
        // placing.
        var (min, max) = (local.min, local.max);
        topFR = place(new(max.x, max.y, max.z));
        topFL = place(new(min.x, max.y, max.z));
        topBR = place(new(max.x, max.y, min.z));
        topBL = place(new(min.x, max.y, min.z));
        bottomFR = place(new(max.x, min.y, max.z));
        bottomFL = place(new(min.x, min.y, max.z));
        bottomBR = place(new(max.x, min.y, min.z));
        bottomBL = place(new(min.x, min.y, min.z));
    }

    /// <summary>
    /// Corners that coincide exactly merge in the set, so a box flat along one axis gives four.
    /// </summary>
    public HashSet<MyVector3> GetCorners() => [topFR, topFL, topBR, topBL, bottomFR, bottomFL, bottomBR, bottomBL];

    public List<Edge3> GetEdges() =>
    [
        new(topFR, topFL), new(topFL, topBL), new(topBL, topBR), new(topBR, topFR),
        new(bottomFR, bottomFL), new(bottomFL, bottomBL), new(bottomBL, bottomBR), new(bottomBR, bottomFR),
        new(topFR, bottomFR), new(topFL, bottomFL), new(topBL, bottomBL), new(topBR, bottomBR),
    ];
}
