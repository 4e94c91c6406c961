/*
 * Draws a line for each half-edge whose opposite is null, placed by the transform, or at its
 * stored coordinates when the transform is null.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>Shows the open borders of a half-edge mesh.</summary>
public static class DebugHalfEdge
{
    public static void DisplayEdgesWithNoOpposite(HashSet<HalfEdge3> edges, Transform? trans, Color color, float timer = 20)
    {
        foreach (var e in edges.Where(e => e.oppositeEdge is null))
        {
            DebugLines.Draw(Place(e.Start), Place(e.End), color, timer);
        }

        Vector3 Place(MyVector3 p) => trans?.PointToWorld(p.ToVector3()) ?? p.ToVector3();
    }
}
