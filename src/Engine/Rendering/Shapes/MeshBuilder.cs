/*
 * Collects vertices in parallel lists and triangles as index triples, then writes them to a mesh
 * as arrays. Add returns the new vertex's index, which Triangle, Quad and JoinRings take to build
 * surfaces. Append copies in another builder through a matrix, and Faceted returns a new builder
 * with flat normals. WriteTo comes last, merging equal vertices as it fills the mesh. Positions,
 * Normals and Colors must stay equal in length, since one index reads all three.
 */
namespace Engine.Rendering;

/// <summary>A mesh under construction.</summary>
internal sealed class MeshBuilder
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<int> Triangles { get; } = [];

    public int Count => Positions.Count;

    public static MeshBuilder From(Mesh mesh)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Fills gaps so that the lists stay parallel: a missing normal becomes zero, which
            // ignores the light, and a missing colour white.
            builder.Add(mesh.Vertices[i], mesh.Normals.ElementAtOrDefault(i), i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
        }

        builder.Triangles.AddRange(mesh.Triangles);
        return builder;
    }

    public int Add(Vector3 position, Vector3 normal) => Add(position, normal, Color.White);

    public int Add(Vector3 position, Vector3 normal, Color color)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
        return Count - 1;
    }

    /// <summary>Adds a triangle wound to agree with its vertices' normals, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = FaceOf(a, b, c);
        // The cross product is twice the triangle's area long, so this drops slivers and triangles
        // with two corners in one place, as where a ring shrinks to a point.
        if (face.LengthSquared() > 1e-16f)
        {
            // If the corner normals point up but (a, b, c) faces down, (a, c, b) is stored.
            // Normals that sum to zero leave the given order.
            var isFlipped = Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) < 0;
            Triangles.AddRange(a, isFlipped ? c : b, isFlipped ? b : c);
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        // Splits along the diagonal from a to c, so the corners must be given in order around the
        // edge.
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, taken as closed rings of equal size, into a skin.</summary>
    public void JoinRings(int first, int ringSize)
    {
        // With first 0, rings of 4 and 12 vertices, this joins the rings at 0 and 4 to the next
        // and stops at 8, which has none after it.
        for (var ring = first; ring + ringSize < Count; ring += ringSize)
        {
            for (var i = 0; i < ringSize; i++)
            {
                // Wraps round to close the ring: in a ring of 4, vertex 3 is followed by 0.
                var next = (i + 1) % ringSize;
                Quad(ring + i, ring + next, ring + ringSize + next, ring + ringSize + i);
            }
        }
    }

    public void Append(MeshBuilder part, in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals perpendicular under uneven scale: where x is
        // stretched by 2, a normal's x is halved. The matrix must therefore have an inverse.
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = Count;
        for (var i = 0; i < part.Count; i++)
        {
            var normal = Vector3.TransformNormal(part.Normals[i], normalMatrix).Normalized;
            Add(Vector3.Transform(part.Positions[i], matrix), normal, part.Colors[i]);
        }

        // A mirroring matrix turns triangles inside out, so two corners trade places to keep them
        // facing along their normals.
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < part.Triangles.Count; i += 3)
        {
            Triangles.AddRange(first + part.Triangles[i], first + part.Triangles[i + second], first + part.Triangles[i + third]);
        }
    }

    /// <summary>The same surface with each triangle lit as one flat face.</summary>
    public MeshBuilder Faceted()
    {
        var faceted = new MeshBuilder();
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var normal = Vector3.Normalize(FaceOf(Triangles[i], Triangles[i + 1], Triangles[i + 2]));
            for (var corner = i; corner < i + 3; corner++)
            {
                // Corners get vertices of their own, because a shared vertex could hold only one
                // normal: the 12 triangles of a cube give 36 vertices.
                faceted.Triangles.Add(faceted.Add(Positions[Triangles[corner]], normal, Colors[Triangles[corner]]));
            }
        }

        return faceted;
    }

    /// <summary>Fills <paramref name="mesh"/>, sharing equal vertices and leaving out unused ones.</summary>
    public void WriteTo(Mesh mesh)
    {
        // Each vertex is known by the index of its first copy, which keeps the table small for meshes of thousands.
        var firstCopies = new Dictionary<int, int>(Count, new SameVertex(this));
        var kept = new List<int>(Count);
        var triangles = new int[Triangles.Count];
        for (var corner = 0; corner < triangles.Length; corner++)
        {
            // The count is the index that a new vertex will have in the mesh. For corners 5, 7 and
            // 9, where 9 equals 5, kept becomes 5, 7 and the triangle 0, 1, 0.
            if (firstCopies.TryAdd(Triangles[corner], kept.Count))
            {
                kept.Add(Triangles[corner]);
            }

            triangles[corner] = firstCopies[Triangles[corner]];
        }

        var (positions, normals, colors) = (new Vector3[kept.Count], new Vector3[kept.Count], new Color[kept.Count]);
        for (var i = 0; i < kept.Count; i++)
        {
            (positions[i], normals[i], colors[i]) = (Positions[kept[i]], Normals[kept[i]], Colors[kept[i]]);
        }

        (mesh.Vertices, mesh.Normals, mesh.Colors, mesh.Triangles) = (positions, normals, colors, triangles);
    }

    private Vector3 FaceOf(int a, int b, int c) => Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);

    /// <summary>Vertices of the builder, by index, that agree in position, normal and colour.</summary>
    private sealed class SameVertex(MeshBuilder builder) : IEqualityComparer<int>
    {
        /// <summary>
        /// Equality is exact, so vertices that differ slightly stay apart, as do those on a hard
        /// edge, whose normals differ.
        /// </summary>
        public bool Equals(int a, int b) =>
            builder.Positions[a].Equals(builder.Positions[b]) && builder.Normals[a].Equals(builder.Normals[b])
            && builder.Colors[a].Equals(builder.Colors[b]);

        /// <summary>
        /// Hashes the same three values that Equals compares, read from the builder's lists, which
        /// must not change while the table is in use.
        /// </summary>
        public int GetHashCode(int i) => HashCode.Combine(builder.Positions[i], builder.Normals[i], builder.Colors[i]);
    }
}
