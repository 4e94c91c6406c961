namespace Lumora.ComputationalGeometry.Marching_Squares;

/// <summary>A place in a marching-squares grid that may become a mesh vertex.</summary>
public class Node(MyVector2 pos)
{
    public MyVector2 pos = pos;

    /// <summary>-1 until the node is a vertex.</summary>
    public int vertexIndex = -1;
}

/// <summary>A grid point with its field value, which owns the nodes on the edges above it and to its right.</summary>
public sealed class ControlNode(MyVector2 pos, bool isActive, float value, float squareSize) : Node(pos)
{
    public bool isActive = isActive;
    public float value = value;
    public Node above = new(pos + new MyVector2(0, squareSize * 0.5f));
    public Node right = new(pos + new MyVector2(squareSize * 0.5f, 0));
}
