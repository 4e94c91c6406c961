/*
 * Expands a cubic Bezier's end points and handles into power-basis coefficients, which Polynomial3
 * then evaluates or differentiates. The static methods do the work and expand afresh on each call.
 * The instance overrides pass the current fields to them, so a changed field takes effect at the
 * next call.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A Bezier curve between two points, with a handle for each.</summary>
public sealed class BezierCubic(MyVector3 posA, MyVector3 posB, MyVector3 handlePosA, MyVector3 handlePosB) : _Curve
{
    public MyVector3 posA = posA;
    public MyVector3 posB = posB;
    public MyVector3 handlePosA = handlePosA;
    public MyVector3 handlePosB = handlePosB;

    public static MyVector3 GetPosition(MyVector3 posA, MyVector3 posB, MyVector3 handlePosA, MyVector3 handlePosB, float t) =>
        Expand(posA, posB, handlePosA, handlePosB).At(t);

    public static MyVector3 GetDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handlePosA, MyVector3 handlePosB, float t) =>
        Expand(posA, posB, handlePosA, handlePosB).Derivative.At(t);

    public static MyVector3 GetSecondDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handlePosA, MyVector3 handlePosB, float t) =>
        Expand(posA, posB, handlePosA, handlePosB).Derivative.Derivative.At(t);

    /// <summary>
    /// Needs a derivative with a direction: when handlePosA equals posA, the derivative at t = 0 is
    /// zero.
    /// </summary>
    public static MyVector3 GetTangent(MyVector3 posA, MyVector3 posB, MyVector3 handlePosA, MyVector3 handlePosB, float t) =>
        MyVector3.Normalize(GetDerivativeVec(posA, posB, handlePosA, handlePosB, t));

    public override MyVector3 GetPosition(float t) => GetPosition(posA, posB, handlePosA, handlePosB, t);

    public override float GetDerivative(float t) => MyVector3.Magnitude(GetDerivativeVec(posA, posB, handlePosA, handlePosB, t));

    public override MyVector3 GetSecondDerivativeVec(float t) => GetSecondDerivativeVec(posA, posB, handlePosA, handlePosB, t);

    public override MyVector3 GetTangent(float t) => GetTangent(posA, posB, handlePosA, handlePosB, t);

    /// <summary>
    /// On one axis, a = 0, handleA = 1, handleB = 2 and b = 3 give 0, 3, 0 and 0, so the position
    /// is 3t. The four coefficients add up to b, which puts t = 1 on the end point.
    /// </summary>
    private static Polynomial3 Expand(MyVector3 a, MyVector3 b, MyVector3 handleA, MyVector3 handleB) =>
        new(a, 3 * (handleA - a), 3 * (a - 2 * handleA + handleB), b - a + 3 * (handleA - handleB));
}
