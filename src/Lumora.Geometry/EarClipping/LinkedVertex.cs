namespace Lumora.ComputationalGeometry;

/// <summary>A node of the ring that ear clipping shrinks.</summary>
public sealed class LinkedVertex(MyVector2 pos)
{
    public MyVector2 pos = pos;
    public LinkedVertex prevLinkedVertex = null!;
    public LinkedVertex nextLinkedVertex = null!;
}
