/*
 * Builds the vertices, normals and triangles of the basic solids, which Shape then finishes and
 * places. Spheres, capsules, cones and tori are profiles handed to Lathe, which sweeps them about
 * the y axis; the rounded box, extrusion, tube and floor lay out their own vertices. Lathe and
 * Extrusion share the edge helpers, whose normals point outward only if a profile runs from the
 * bottom up or an outline runs counter-clockwise.
 */
namespace Engine.Rendering;

/// <summary>The surfaces that shapes are made of, each around its own origin.</summary>
internal static class Solids
{
    // Profile corners sharper than about 50 degrees stay hard.
    private const float SmoothCosine = 0.62f;

    /// <summary>A box whose edges are arcs of <paramref name="steps"/> segments: a sphere pulled apart into its octants.</summary>
    public static MeshBuilder RoundedBox(Vector3 size, float radius, int steps)
    {
        var mesh = new MeshBuilder();
        // The centres of the corner arcs; the radius may be at most half the thinnest side, or
        // they would cross over.
        var inner = size / 2 - new Vector3(radius);
        var ringSize = 4 * (steps + 1);
        for (var ring = 0; ring < 2 * (steps + 1); ring++)
        {
            var upper = ring > steps;
            // The equator is made twice, once for each half, so that the walls can span the height
            // between them. With one step, the four rings lie at -90, 0, 0 and 90 degrees.
            var (up, outward) = float.SinCosPi((ring - (upper ? 1 : 0)) / (2f * steps) - 0.5f);
            for (var i = 0; i < ringSize; i++)
            {
                // Neighbouring quadrants repeat the angle they share, which leaves room for the
                // flat sides: with one step, the angles run 0, 90, 90, 180 and so on.
                var quadrant = i / (steps + 1);
                var (z, x) = float.SinCosPi((i - quadrant) / (2f * steps));
                var corner = new Vector3(quadrant is 0 or 3 ? 1 : -1, upper ? 1 : -1, quadrant < 2 ? 1 : -1);
                var normal = new Vector3(x * outward, up, z * outward);
                mesh.Add(corner * inner + normal * radius, normal);
            }
        }

        mesh.JoinRings(0, ringSize);
        // At the first and last ring the arcs have shrunk to nothing, so each quadrant's vertices
        // coincide and one vertex from each spans the flat face.
        foreach (var cap in (int[])[0, mesh.Count - ringSize])
        {
            mesh.Quad(cap, cap + steps + 1, cap + 2 * (steps + 1), cap + 3 * (steps + 1));
        }

        return mesh;
    }

    /// <summary>
    /// A unit ball, which the caller stretches to its radii. Half as many steps as sides keeps the
    /// facets about square: 14 sides get 7 steps from pole to pole.
    /// </summary>
    public static MeshBuilder Sphere(int sides) =>
        Lathe(Arc(Vector2.Zero, 1, -0.5f, 0.5f, int.Max(2, (sides + 1) / 2)), sides, smooth: true);

    /// <summary>Two balls, at the origin and <paramref name="length"/> above it, and the skin between them.</summary>
    public static MeshBuilder Capsule(Vector2 radii, float length, int sides)
    {
        // Each ball supplies just its outer quarter circle; the profile segment that links the two
        // arcs becomes the skin.
        var steps = int.Max(2, sides / 4);
        var profile = Arc(Vector2.Zero, radii.X, -0.5f, 0, steps).Concat(Arc(new Vector2(0, length), radii.Y, 0, 0.5f, steps));
        return Lathe(profile, sides, smooth: true);
    }

    /// <summary>
    /// Starting and ending on the axis closes both ends. With a top radius of 0 the last two points
    /// coincide, and Lathe drops one.
    /// </summary>
    public static MeshBuilder Cone(Vector2 radii, float length, int sides) =>
        Lathe([Vector2.Zero, new(radii.X, 0), new(radii.Y, length), new(0, length)], sides);

    /// <summary>
    /// The profile goes right round the tube in six chords and ends where it began, so it needs no
    /// caps.
    /// </summary>
    public static MeshBuilder Torus(Vector2 radii, int sides) => Lathe(Arc(new(radii.X, 0), radii.Y, -1, 1, 6), sides, smooth: true);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public static MeshBuilder Lathe(IEnumerable<Vector2> points, int sides, bool smooth = false)
    {
        // A repeated point would make an edge of no length, whose normal cannot be computed.
        var profile = WithoutRepeats(points);
        var mesh = new MeshBuilder();
        for (var segment = 0; segment + 1 < profile.Count; segment++)
        {
            var own = EdgeNormal(profile, segment);
            var first = mesh.Count;
            // Each segment adds two rings of its own, so a profile point can carry a different
            // normal on either side of a hard corner. The ends pass null because EdgeNormal would
            // wrap around to the far end of the profile.
            AddRing(profile[segment], segment > 0 ? EdgeNormal(profile, segment - 1) : null);
            AddRing(profile[segment + 1], segment + 2 < profile.Count ? EdgeNormal(profile, segment + 1) : null);
            mesh.JoinRings(first, sides);

            void AddRing(Vector2 point, Vector2? neighbour)
            {
                // At a pole the surface continues in its own mirror image.
                var normal = Blend(own, neighbour ?? (point.X == 0 ? own with { X = -own.X } : own), smooth);
                for (var i = 0; i < sides; i++)
                {
                    // The half step turns flat sides toward the axes: four sides put their corners
                    // at 45, 135, 225 and 315 degrees.
                    var (x, z) = float.SinCosPi((2f * i + 1) / sides);
                    mesh.Add(new Vector3(x * point.X, point.Y, z * point.X), new Vector3(x * normal.X, normal.Y, z * normal.X));
                }
            }
        }

        return mesh;
    }

    /// <summary>Gives an outline in the xy plane a thickness along z, with faces that shrink by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Extrusion(IEnumerable<Vector2> points, float depth, float bevel)
    {
        // The order matters: triangulation and the inward mitre below both rely on a
        // counter-clockwise outline.
        var outline = Outline.CounterClockwise(WithoutRepeats(points));
        var triangles = Outline.Triangulate(outline);
        var mesh = new MeshBuilder();
        // Where the straight wall ends: a depth of 0.1 with a bevel of 0.02 gives 0.03. A bevel of
        // half the depth or more gives 0, and the two bevels meet in a ridge.
        var rim = float.Max(0, depth / 2 - bevel);
        var face = outline.Select((point, i) => point - Mitre(outline, i) * bevel).ToList();
        foreach (var side in (int[])[-1, 1])
        {
            var first = mesh.Count;
            face.ForEach(point => mesh.Add(new Vector3(point, side * depth / 2), Vector3.UnitZ * side));
            // The outline's triangles fit the shrunken face too, as both lists hold the same
            // corners in the same order.
            triangles.ForEach(t => mesh.Triangle(first + t.A, first + t.B, first + t.C));
        }

        for (var i = 0; i < outline.Count; i++)
        {
            var next = (i + 1) % outline.Count;
            var own = EdgeNormal(outline, i);
            // Each edge gets its own pair of four-vertex ribs, so sharp corners stay hard; the
            // three rows between them are bevel, wall and bevel.
            var a = AddRib(i, Blend(own, EdgeNormal(outline, i + outline.Count - 1), false));
            var b = AddRib(next, Blend(own, EdgeNormal(outline, next), false));
            for (var row = 0; row < 3; row++)
            {
                mesh.Quad(a + row, b + row, b + row + 1, a + row + 1);
            }
        }

        return mesh;

        int AddRib(int i, Vector2 normal)
        {
            var first = mesh.Add(new Vector3(face[i], -depth / 2), -Vector3.UnitZ);
            mesh.Add(new Vector3(outline[i], -rim), new Vector3(normal, 0));
            mesh.Add(new Vector3(outline[i], rim), new Vector3(normal, 0));
            mesh.Add(new Vector3(face[i], depth / 2), Vector3.UnitZ);
            return first;
        }
    }

    /// <summary>A hose that curves through (x, y, z, radius) points, closed at both ends.</summary>
    public static MeshBuilder Tube(Vector4[] knots, int sides)
    {
        var path = new List<Vector4> { knots[0] };
        for (var i = 1; i < knots.Length; i++)
        {
            var (before, after) = (knots[int.Max(i - 2, 0)], knots[int.Min(i + 1, knots.Length - 1)]);
            // Adds a curved midpoint before each knot, radius included. For evenly spaced knots at
            // 0, 1, 2 and 3, the middle one is (9 * 3 - 0 - 3) / 16 = 1.5. At the ends, the
            // missing neighbour is replaced by the end knot itself.
            path.AddRange([(9 * (knots[i - 1] + knots[i]) - before - after) / 16, knots[i]]);
        }

        var mesh = new MeshBuilder();
        // Slightly off the x axis, so that a tube along that axis still leaves something once the
        // part along it is removed.
        var across = Vector3.Normalize(new Vector3(1, 0.01f, 0.02f));
        for (var i = 0; i < path.Count; i++)
        {
            var (center, radius) = (path[i].AsVector3(), path[i].W);
            var along = Vector3.Normalize((path[int.Min(i + 1, path.Count - 1)] - path[int.Max(i - 1, 0)]).AsVector3());
            // Carrying this direction over from the previous ring, rather than choosing it afresh,
            // keeps the hose from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            if (i == 0)
            {
                // A tip is a whole ring of coinciding vertices, so JoinRings can treat it like the
                // others; it must come before the first ring here and after the last one below.
                AddTip(center - along * radius / 2, -along);
            }

            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                mesh.Add(center + normal * radius, normal);
            }

            if (i == path.Count - 1)
            {
                AddTip(center + along * radius / 2, along);
            }
        }

        mesh.JoinRings(0, sides);
        return mesh;

        void AddTip(Vector3 point, Vector3 normal)
        {
            for (var side = 0; side < sides; side++)
            {
                mesh.Add(point, normal);
            }
        }
    }

    /// <summary>A rectangle that lies in the xz plane and faces up.</summary>
    public static MeshBuilder Floor(Vector2 size)
    {
        var mesh = new MeshBuilder();
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
        {
            mesh.Add(new Vector3(x * size.X / 2, 0, z * size.Y / 2), Vector3.UnitY);
        }

        mesh.Quad(0, 1, 2, 3);
        return mesh;
    }

    /// <summary>
    /// Angles are in half turns: 0 points away from the axis and 0.5 straight up. Both ends are
    /// included, hence one point more than steps.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromHalfTurns, float toHalfTurns, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(fromHalfTurns + (toHalfTurns - fromHalfTurns) * i / steps))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius);

    private static List<Vector2> WithoutRepeats(IEnumerable<Vector2> points)
    {
        var all = points.ToList();
        return [.. all.Where((point, i) => i == 0 || point != all[i - 1])];
    }

    /// <summary>
    /// The normal lies to the right of the direction of travel. The index wraps, so callers add
    /// Count - 1 to reach the previous edge.
    /// </summary>
    private static Vector2 EdgeNormal(List<Vector2> points, int i)
    {
        var edge = points[(i + 1) % points.Count] - points[i % points.Count];
        return Vector2.Normalize(new Vector2(edge.Y, -edge.X));
    }

    /// <summary>
    /// Dividing by 1 + dot moves both adjoining edges by exactly one unit: at a square's corner,
    /// (1,0) and (0,1) give (1,1). The lower limit of 0.4 keeps very sharp corners from shooting
    /// far out.
    /// </summary>
    private static Vector2 Mitre(List<Vector2> outline, int i)
    {
        var (before, after) = (EdgeNormal(outline, i + outline.Count - 1), EdgeNormal(outline, i));
        return (before + after) / float.Max(0.4f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>
    /// Both sides of a soft corner get the same normal, whichever edge asks; at a right angle the
    /// dot product is 0 and each keeps its own.
    /// </summary>
    private static Vector2 Blend(Vector2 own, Vector2 neighbour, bool always) =>
        always || Vector2.Dot(own, neighbour) > SmoothCosine ? Vector2.Normalize(own + neighbour) : own;
}
