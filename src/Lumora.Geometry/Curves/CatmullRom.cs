/*
 * Expands a segment and its two neighbouring points into cubic coefficients that Polynomial3
 * evaluates or differentiates. The curve runs from posA to posB and does not in general reach the
 * handles, which only set the slopes at its ends. Instance overrides pass the current fields to
 * the static methods.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A uniform Catmull-Rom segment between two points, whose handles are the points before and after them.</summary>
public sealed class CatmullRom(MyVector3 posA, MyVector3 posB, MyVector3 handleA, MyVector3 handleB) : _Curve
{
    public MyVector3 posA = posA;
    public MyVector3 posB = posB;
    public MyVector3 handleA = handleA;
    public MyVector3 handleB = handleB;

    public static MyVector3 GetPosition(MyVector3 posA, MyVector3 posB, MyVector3 handleA, MyVector3 handleB, float t) =>
        Expand(posA, posB, handleA, handleB).At(t);

    /// <summary>
    /// Gives half of posB - handleA at the start and half of handleB - posA at the end, so segments
    /// that share successive points join without a jump in velocity.
    /// </summary>
    public static MyVector3 GetDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handleA, MyVector3 handleB, float t) =>
        Expand(posA, posB, handleA, handleB).Derivative.At(t);

    public static MyVector3 GetSecondDerivativeVec(MyVector3 posA, MyVector3 posB, MyVector3 handleA, MyVector3 handleB, float t) =>
        Expand(posA, posB, handleA, handleB).Derivative.Derivative.At(t);

    public static MyVector3 GetTangent(MyVector3 posA, MyVector3 posB, MyVector3 handleA, MyVector3 handleB, float t) =>
        MyVector3.Normalize(GetDerivativeVec(posA, posB, handleA, handleB, t));

    public override MyVector3 GetPosition(float t) => GetPosition(posA, posB, handleA, handleB, t);

    public override float GetDerivative(float t) => MyVector3.Magnitude(GetDerivativeVec(posA, posB, handleA, handleB, t));

    public override MyVector3 GetSecondDerivativeVec(float t) => GetSecondDerivativeVec(posA, posB, handleA, handleB, t);

    public override MyVector3 GetTangent(float t) => GetTangent(posA, posB, handleA, handleB, t);

    /// <summary>
    /// On one axis, before = 0, a = 1, b = 3 and after = 4 give 1, 1.5, 1.5 and -1, which add up to
    /// b at t = 1.
    /// </summary>
    private static Polynomial3 Expand(MyVector3 a, MyVector3 b, MyVector3 before, MyVector3 after) =>
        new(a, 0.5f * (b - before), 0.5f * (2 * before - 5 * a + 4 * b - after), 0.5f * (3 * (a - b) + after - before));
}
