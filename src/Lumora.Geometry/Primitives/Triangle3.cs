/*
 * Holds three corners whose order sets the winding, which swapping the first two reverses in
 * place.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A 3D triangle.</summary>
public record struct Triangle3(MyVector3 p1, MyVector3 p2, MyVector3 p3)
{
    public MyVector3 p1 = p1;
    public MyVector3 p2 = p2;
    public MyVector3 p3 = p3;

    public void ChangeOrientation() => (p1, p2) = (p2, p1);
}
