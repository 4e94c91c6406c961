using Engine.Rendering;

namespace Lumora.ComputationalGeometry.Marching_Squares;

/// <summary>The cells of a field, centred on the origin, and the mesh and contour that marching squares made of them.</summary>
public sealed class SquareGrid
{
    /// <summary>The field value from which a point is inside the shape.</summary>
    internal const float Threshold = 1;

    public Square[,] squares;
    public List<MyVector2> vertices = [];
    public List<int> triangles = [];
    public List<Edge2> contourEdges = [];

    public SquareGrid(float[,] map, float squareSize)
    {
        var (width, height) = (map.GetLength(0), map.GetLength(1));
        var nodes = new ControlNode[width, height];
        squares = new Square[width - 1, height - 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var position = new MyVector2(x - (width - 1) * 0.5f, y - (height - 1) * 0.5f) * squareSize;
                nodes[x, y] = new(position, map[x, y] >= Threshold, map[x, y], squareSize);
                if (x > 0 && y > 0)
                {
                    squares[x - 1, y - 1] = new(nodes[x - 1, y], nodes[x, y], nodes[x, y - 1], nodes[x - 1, y - 1]);
                }
            }
        }
    }

    public Mesh GenerateEngineMesh(float meshHeight)
    {
        var mesh = EngineMesh.Create(vertices.Select(v => v.ToMyVector3_Yis3D(meshHeight)), triangles);
        mesh.SmoothNormals();
        return mesh;
    }
}
