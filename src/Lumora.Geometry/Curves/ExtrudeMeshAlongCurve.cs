/*
 * Places the scaled profile in each frame and joins matching points of successive rings. Vertices
 * are laid out ring by ring in frame order, and both the triangle indices and the normals depend
 * on that order.
 */
using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>Sweeps a cross-section through a row of frames: a ring of vertices at each, joined to the next by quads.</summary>
public static class ExtrudeMeshAlongCurve
{
    public static Mesh? GenerateMesh(List<InterpolationTransform>? transforms, MeshProfile? profile, float profileScale)
    {
        if (!profile.IsAlive())
        {
            Log.Info("You need to assign a mesh profile");
            return null;
        }

        if (transforms is not { Count: > 1 })
        {
            Log.Info("You need more transforms");
            return null;
        }

        var ring = profile.vertices;
        var mesh = EngineMesh.Create(
            transforms.SelectMany(_ => ring, (frame, v) => frame.LocalToWorld_Pos(Local(v.point) * profileScale)),
            Enumerable.Range(0, transforms.Count - 1).SelectMany(step => profile.lineIndices.SelectMany(line => Quad(step, line))));
        // Follows the order of the positions so that each normal meets its vertex; it is rotated
        // only, without the frame's position or the scale.
        mesh.Normals = [.. transforms.SelectMany(_ => ring, (frame, v) => frame.LocalToWorld_Dir(Local(v.normal)).ToVector3())];
        return mesh;

        static MyVector3 Local(MyVector2 p) => new(p.x, p.y, 0);

        // For a ring of 4, step 1 and line (0, 1) give 4, 8, 9 and 5, 4, 9. Swapping a line's ends
        // flips the winding.
        int[] Quad(int step, MyVector2Int line)
        {
            var (near, far) = (step * ring.Length, (step + 1) * ring.Length);
            return [near + line.x, far + line.x, far + line.y, near + line.y, near + line.x, far + line.y];
        }
    }
}
