namespace Lumora.ComputationalGeometry;

/// <summary>A pair of indices.</summary>
public record struct MyVector2Int(int x, int y)
{
    public int x = x;
    public int y = y;
}
