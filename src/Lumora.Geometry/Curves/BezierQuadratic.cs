/*
 * Turns two end points and one handle into the coefficients of a second-degree polynomial, which
 * Polynomial3 evaluates or differentiates. The instance overrides forward the current fields to
 * the static methods, which expand them again on each call.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A Bezier curve between two points, drawn towards one handle.</summary>
public sealed class BezierQuadratic(MyVector3 posA, MyVector3 posB, MyVector3 handlePos) : _Curve
{
    public MyVector3 posA = posA;
    public MyVector3 posB = posB;
    public MyVector3 handlePos = handlePos;

    public static MyVector3 GetPosition(MyVector3 posA, MyVector3 posB, MyVector3 handlePos, float t) =>
        Expand(posA, posB, handlePos).At(t);

    public static MyVector3 GetDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handlePos, float t) =>
        Expand(posA, posB, handlePos).Derivative.At(t);

    /// <summary>
    /// Constant along the curve, at 2 * (posA - 2 * handlePos + posB), and zero when the handle is
    /// midway between the ends.
    /// </summary>
    public static MyVector3 GetSecondDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handlePos, float t) =>
        Expand(posA, posB, handlePos).Derivative.Derivative.At(t);

    public static MyVector3 GetTangent(MyVector3 posA, MyVector3 posB, MyVector3 handlePos, float t) =>
        MyVector3.Normalize(GetDerivativeVec(posA, posB, handlePos, t));

    public override MyVector3 GetPosition(float t) => GetPosition(posA, posB, handlePos, t);

    public override float GetDerivative(float t) => MyVector3.Magnitude(GetDerivativeVec(posA, posB, handlePos, t));

    public override MyVector3 GetSecondDerivativeVec(float t) => GetSecondDerivativeVec(posA, posB, handlePos, t);

    public override MyVector3 GetTangent(float t) => GetTangent(posA, posB, handlePos, t);

    /// <summary>
    /// The cubic term keeps its default of zero. On one axis, a = 0, handle = 1 and b = 4 give 0, 2
    /// and 2, so t = 0.5 yields 0 + 1 + 0.5 = 1.5.
    /// </summary>
    private static Polynomial3 Expand(MyVector3 a, MyVector3 b, MyVector3 handle) => new(a, 2 * (handle - a), a - 2 * handle + b);
}
