namespace Lumora.ComputationalGeometry;

/// <summary>A 3D curve over a parameter that is clamped to [0, 1].</summary>
public abstract class _Curve
{
    public abstract MyVector3 GetPosition(float t);

    /// <summary>The speed: the length of the derivative vector.</summary>
    public abstract float GetDerivative(float t);

    public abstract MyVector3 GetSecondDerivativeVec(float t);

    /// <summary>The unit direction of travel.</summary>
    public abstract MyVector3 GetTangent(float t);
}
