namespace Lumora.ComputationalGeometry;

/// <summary>A vector polynomial of up to the third degree, from the constant term up, which every curve is in another basis.</summary>
internal readonly record struct Polynomial3(MyVector3 C0, MyVector3 C1, MyVector3 C2 = default, MyVector3 C3 = default)
{
    public Polynomial3 Derivative => new(C1, 2 * C2, 3 * C3);

    public MyVector3 At(float t)
    {
        t = float.Clamp(t, 0, 1);
        return C0 + t * (C1 + t * (C2 + t * C3));
    }
}
