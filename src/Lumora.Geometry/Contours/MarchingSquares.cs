/*
 * Turns a grid of field values into triangles and the line segments along their border.
 * GenerateMesh builds a SquareGrid and empties the shared lists, then each square adds its
 * vertices, triangles and contour edges to them, and the grid receives copies at the end. Nodes
 * remember their index in the shared vertex list, so the squares of one grid must all be
 * triangulated between one emptying and the next.
 */
using Lumora.ComputationalGeometry.Marching_Squares;

namespace Lumora.ComputationalGeometry;

/// <summary>Meshes the region where a 2D field is at least 1. Its working lists are shared, so one field is meshed at a time.</summary>
public static class MarchingSquares
{
    private static List<MyVector2> vertices = [];
    private static List<int> triangles = [];
    private static List<Edge2> contourEdges = [];

    static MarchingSquares() => Runtime.OnReset(StartAfresh);

    public static SquareGrid? GenerateMesh(float[,]? map, float squareSize, bool shouldSmooth)
    {
        if (map is null || map.GetLength(0) < 2 || map.GetLength(1) < 2)
        {
            Log.Info(map is null ? "The Marching Squares Map doesnt exist" : "The Marching Squares Map is too small");
            return null;
        }

        var grid = new SquareGrid(map, squareSize);
        StartAfresh();
        foreach (var square in grid.squares)
        {
            // Smoothing must come first, since triangulating stores the positions the nodes have
            // at that moment.
            if (shouldSmooth)
            {
                SmoothSquare(square);
            }

            TriangulateSquare(square);
        }

        (grid.vertices, grid.triangles, grid.contourEdges) = ([.. vertices], [.. triangles], [.. contourEdges]);
        return grid;
    }

    /// <summary>Slides each edge node to where the field reaches 1 along its edge.</summary>
    public static void SmoothSquare(Square square)
    {
        square.R.pos = Between(square.TR, square.BR);
        square.B.pos = Between(square.BR, square.BL);
        square.L.pos = Between(square.BL, square.TL);
        square.T.pos = Between(square.TL, square.TR);

        static MyVector2 Between(ControlNode a, ControlNode b) => GetLerpedMidpoint(a.pos, a.value, b.pos, b.value);
    }

    /// <summary>
    /// The fraction of the way from v1 to v2 at which the threshold is reached: with a threshold of
    /// 1, weights 0 and 4 give 0.25. It marks a crossing only if the weights lie on either side of
    /// the threshold, and TriangulateSquare uses edge nodes only between a filled and an unfilled
    /// corner.
    /// </summary>
    public static MyVector2 GetLerpedMidpoint(MyVector2 v1, float weight1, MyVector2 v2, float weight2) =>
        BezierLinear.GetPosition(v1, v2, (SquareGrid.Threshold - weight1) / (weight2 - weight1));

    /// <summary>
    /// The cases count 1 for BL, 2 for BR, 4 for TR and 8 for TL, so 9 fills the left half,
    /// bordered from B to T. In 5 and 10 the two opposite corners are joined across the middle.
    /// Outlines run clockwise with y upwards, but a contour edge's direction does not tell which
    /// side is filled: 1 and 14 both give B to L.
    /// </summary>
    public static void TriangulateSquare(Square s)
    {
        (Node[] Outline, (Node From, Node To)[] Contour) shape = s.configuration switch
        {
            1 => ([s.B, s.BL, s.L], [(s.B, s.L)]),
            2 => ([s.BR, s.B, s.R], [(s.B, s.R)]),
            3 => ([s.R, s.BR, s.BL, s.L], [(s.L, s.R)]),
            4 => ([s.TR, s.R, s.T], [(s.R, s.T)]),
            5 => ([s.R, s.B, s.BL, s.L, s.T, s.TR], [(s.B, s.R), (s.L, s.T)]),
            6 => ([s.BR, s.B, s.T, s.TR], [(s.B, s.T)]),
            7 => ([s.T, s.TR, s.BR, s.BL, s.L], [(s.T, s.L)]),
            8 => ([s.T, s.L, s.TL], [(s.T, s.L)]),
            9 => ([s.B, s.BL, s.TL, s.T], [(s.B, s.T)]),
            10 => ([s.R, s.BR, s.B, s.L, s.TL, s.T], [(s.B, s.L), (s.T, s.R)]),
            11 => ([s.R, s.BR, s.BL, s.TL, s.T], [(s.R, s.T)]),
            12 => ([s.R, s.L, s.TL, s.TR], [(s.R, s.L)]),
            13 => ([s.R, s.B, s.BL, s.TL, s.TR], [(s.B, s.R)]),
            14 => ([s.TR, s.BR, s.B, s.L, s.TL], [(s.B, s.L)]),
            15 => ([s.TR, s.BR, s.BL, s.TL], []),
            _ => ([], []),
        };

        MeshFromPoints(shape.Outline);
        contourEdges.AddRange(shape.Contour.Select(edge => new Edge2(edge.From.pos, edge.To.pos)));
    }

    /// <summary>Adds a convex outline as a fan from its first node.</summary>
    public static void MeshFromPoints(params Node[] points)
    {
        AssignVertices(points);
        // Four points give the triangles (0, 1, 2) and (0, 2, 3); an empty outline gives none.
        for (var i = 2; i < points.Length; i++)
        {
            CreateTriangle(points[0], points[i - 1], points[i]);
        }
    }

    /// <summary>Makes a vertex of each node that is not one yet, so that neighbouring squares share theirs.</summary>
    public static void AssignVertices(Node[] points)
    {
        foreach (var node in points.Where(node => node.vertexIndex < 0))
        {
            node.vertexIndex = vertices.Count;
            vertices.Add(node.pos);
        }
    }

    public static void CreateTriangle(Node a, Node b, Node c) => triangles.AddRange([a.vertexIndex, b.vertexIndex, c.vertexIndex]);

    private static void StartAfresh() => (vertices, triangles, contourEdges) = ([], [], []);
}
