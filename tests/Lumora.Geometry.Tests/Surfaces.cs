/*
 * Generates torus and sphere meshes from formulas, and cavity walls from a given mesh. Torus and
 * Sphere lay down vertices with a unit normal each, then add triangles by index, wound to face the
 * way the normals point. Cavity copies a mesh and reverses both.
 */
namespace Lumora.ComputationalGeometry.Tests;

/// <summary>Closed indexed meshes, wound as the library's hulls are, with the normals of a smooth surface.</summary>
internal static class Surfaces
{
    /// <summary>A ring about the y axis, of radii <paramref name="radius"/> and 0.35 times the scale, in a grid of split quads.</summary>
    public static MyMesh Torus(int around, int across, float scale = 1, float radius = 1)
    {
        var mesh = new MyMesh("torus");
        for (var i = 0; i < around; i++)
        {
            for (var j = 0; j < across; j++)
            {
                var (u, v) = (MathF.Tau * i / around, MathF.Tau * j / across);
                var normal = new MyVector3(MathF.Cos(v) * MathF.Cos(u), MathF.Sin(v), MathF.Cos(v) * MathF.Sin(u));
                // Vertices go in ring by ring, giving (i, j) the index i * across + j that At
                // relies on.
                mesh.vertices.Add((new MyVector3(MathF.Cos(u), 0, MathF.Sin(u)) * radius + normal * 0.35f) * scale);
                mesh.normals.Add(normal);
            }
        }

        for (var i = 0; i < around; i++)
        {
            for (var j = 0; j < across; j++)
            {
                // From (0, 0) the sides run towards +y and +z, whose cross product is +x, the way
                // the normal there points.
                mesh.AddTrianglePositions(At(i, j), At(i, j + 1), At(i + 1, j));
                mesh.AddTrianglePositions(At(i + 1, j), At(i, j + 1), At(i + 1, j + 1));
            }
        }

        return mesh;

        // Both indices wrap, so the last ring and strip join the first: with 4 around and 3
        // across, At(4, 1) is 1.
        int At(int i, int j) => i % around * across + j % across;
    }

    /// <summary>A sphere of 10 · 4^divisions + 2 vertices: an icosahedron whose faces are split in four, again and again.</summary>
    public static MyMesh Sphere(int divisions, float radius = 1)
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        List<MyVector3> corners = [];
        // Four sign pairs in three cyclic placements give the 12 corners.
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, golden), (1, golden), (-1, -golden), (1, -golden)])
        {
            corners.AddRange([new(a, b, 0), new(0, a, b), new(b, 0, a)]);
        }

        corners = corners.ConvertAll(MyVector3.Normalize);
        var faces = new List<(int, int, int)>();
        for (var i = 0; i < 12; i++)
        {
            for (var j = i + 1; j < 12; j++)
            {
                for (var k = j + 1; k < 12; k++)
                {
                    if (IsSide(i, j) && IsSide(j, k) && IsSide(i, k))
                    {
                        // The origin lies inside, so a positive triple product means the corners
                        // already face outwards; otherwise two are swapped.
                        faces.Add(Outwards(i, j, k));
                    }
                }
            }
        }

        for (var round = 0; round < divisions; round++)
        {
            var middles = new Dictionary<(int, int), int>();
            faces = [.. faces.SelectMany(f =>
            {
                var (ab, bc, ca) = (Middle(f.Item1, f.Item2), Middle(f.Item2, f.Item3), Middle(f.Item3, f.Item1));
                return new[] { (f.Item1, ab, ca), (ab, f.Item2, bc), (ca, bc, f.Item3), (ab, bc, ca) };
            })];

            int Middle(int a, int b)
            {
                // Two faces run along a shared side in opposite directions; the ordered key gives
                // both the same middle vertex, so no seam opens.
                var key = (int.Min(a, b), int.Max(a, b));
                if (!middles.TryGetValue(key, out var index))
                {
                    corners.Add(MyVector3.Normalize(corners[a] + corners[b]));
                    middles.Add(key, index = corners.Count - 1);
                }

                return index;
            }
        }

        // The corners are unit vectors, so they serve as normals unscaled.
        var mesh = new MyMesh("sphere") { vertices = corners.ConvertAll(c => c * radius), normals = corners };
        foreach (var (a, b, c) in faces)
        {
            mesh.AddTrianglePositions(a, b, c);
        }

        return mesh;

        // Neighbours on the unit icosahedron are about 1.05 apart and the next nearest corners
        // about 1.70, so 1.1 picks out just the sides.
        bool IsSide(int a, int b) => MyVector3.Distance(corners[a], corners[b]) < 1.1f;

        (int, int, int) Outwards(int a, int b, int c) =>
            MyVector3.Dot(corners[a], MyVector3.Cross(corners[b], corners[c])) > 0 ? (a, b, c) : (a, c, b);
    }

    /// <summary>The mesh moved, and turned inside out: the wall of a cavity.</summary>
    public static MyMesh Cavity(MyMesh mesh, MyVector3 at)
    {
        var cavity = new MyMesh(mesh.meshName)
        {
            vertices = mesh.vertices.ConvertAll(v => v + at),
            normals = mesh.normals.ConvertAll(n => -n),
        };
        // Swapping two corners reverses the winding to match the negated normals: (0, 1, 2)
        // becomes (0, 2, 1).
        foreach (var corners in mesh.triangles.Chunk(3))
        {
            cavity.AddTrianglePositions(corners[0], corners[2], corners[1]);
        }

        return cavity;
    }
}
