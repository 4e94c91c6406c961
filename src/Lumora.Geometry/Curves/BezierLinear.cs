/*
 * Weights two end points to place a point on the segment between them, with the instance overrides
 * passing the current fields to the static methods.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A straight segment, which offers no tangent or second derivative and so cannot carry frames.</summary>
public sealed class BezierLinear(MyVector3 posA, MyVector3 posB) : _Curve
{
    public MyVector3 posA = posA;
    public MyVector3 posB = posB;

    /// <summary>
    /// InterpolationTransform also blends up vectors with this, and normalizes the result itself.
    /// </summary>
    public static MyVector3 GetPosition(MyVector3 posA, MyVector3 posB, float t)
    {
        // Keeps the result on the segment: t = 1.5 gives posB.
        t = float.Clamp(t, 0, 1);
        return posA - posA * t + posB * t;
    }

    public static MyVector2 GetPosition(MyVector2 posA, MyVector2 posB, float t) =>
        GetPosition(posA.ToMyVector3_Yis3D(), posB.ToMyVector3_Yis3D(), t).ToMyVector2();

    /// <summary>
    /// The same all along the segment, so t is ignored and the speed equals the segment's length.
    /// </summary>
    public static MyVector3 GetDerivativeVec(MyVector3 posA, MyVector3 posB, float t) => posB - posA;

    public static MyVector3 GetSecondDerivativeVec(MyVector3 posA, MyVector3 posB, float t) => throw new NotImplementedException();

    public override MyVector3 GetPosition(float t) => GetPosition(posA, posB, t);

    public override float GetDerivative(float t) => MyVector3.Magnitude(GetDerivativeVec(posA, posB, t));

    public override MyVector3 GetSecondDerivativeVec(float t) => GetSecondDerivativeVec(posA, posB, t);

    public override MyVector3 GetTangent(float t) => throw new NotImplementedException();
}
