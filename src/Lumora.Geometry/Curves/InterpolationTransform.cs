namespace Lumora.ComputationalGeometry;

/// <summary>A frame on a curve: a position, and an orientation that faces along it.</summary>
public sealed class InterpolationTransform(MyVector3 position, MyQuaternion orientation)
{
    public MyVector3 position = position;
    public MyQuaternion orientation = orientation;

    public MyVector3 Forward => orientation.Forward;
    public MyVector3 Right => orientation.Right;
    public MyVector3 Up => orientation.Up;

    public MyVector3 LocalToWorld_Pos(MyVector3 local) => position + orientation.RotateVector(local);

    public MyVector3 LocalToWorld_Dir(MyVector3 local) => orientation.RotateVector(local);

    /// <summary>Faces along the tangent, with up as near to the reference as it can be.</summary>
    public static MyQuaternion GetOrientation_UpRef(MyVector3 tangent, MyVector3 upRef) => new(tangent, upRef);

    /// <summary>Faces along the tangent, with up towards the inside of the bend.</summary>
    public static MyQuaternion GetOrientation_FrenetNormal(MyVector3 tangent, MyVector3 secondDerivativeVec) =>
        new(tangent, secondDerivativeVec);

    /// <summary>The previous orientation, turned the shortest way onto the tangent; the position is not used.</summary>
    public static MyQuaternion GetOrientation_RotationFrame(MyVector3 position, MyVector3 tangent, InterpolationTransform previousTransform)
    {
        var axis = MyVector3.Cross(previousTransform.Forward, tangent);
        var angle = MathF.Atan2(MyVector3.Magnitude(axis), MyVector3.Dot(previousTransform.Forward, tangent));
        return MyQuaternion.RotateQuaternion(previousTransform.orientation, float.RadiansToDegrees(angle), axis);
    }

    public static InterpolationTransform GetTransform_UpRef(_Curve curve, float t, MyVector3 upRef) =>
        new(curve.GetPosition(t), GetOrientation_UpRef(curve.GetTangent(t), upRef));

    public static InterpolationTransform GetTransform_InterpolateBetweenUpVectors(
        _Curve curve, float t, MyVector3 upRefStart, MyVector3 upRefEnd) =>
        GetTransform_UpRef(curve, t, MyVector3.Normalize(BezierLinear.GetPosition(upRefStart, upRefEnd, t)));

    public static InterpolationTransform GetTransform_FrenetNormal(_Curve curve, float t) =>
        new(curve.GetPosition(t), GetOrientation_FrenetNormal(curve.GetTangent(t), curve.GetSecondDerivativeVec(t)));

    public static List<InterpolationTransform> GetTransforms_UpRef(_Curve curve, List<float> tValues, MyVector3 upRef) =>
        tValues.ConvertAll(t => GetTransform_UpRef(curve, t, upRef));

    public static List<InterpolationTransform> GetTransforms_InterpolateBetweenUpVectors(
        _Curve curve, List<float> tValues, MyVector3 upRefStart, MyVector3 upRefEnd) =>
        tValues.ConvertAll(t => GetTransform_InterpolateBetweenUpVectors(curve, t, upRefStart, upRefEnd));

    public static List<InterpolationTransform> GetTransforms_FrenetNormal(_Curve curve, List<float> tValues) =>
        tValues.ConvertAll(t => GetTransform_FrenetNormal(curve, t));

    /// <summary>Frames that start from the up reference and then twist as little as possible.</summary>
    public static List<InterpolationTransform> GetTransforms_RotationMinimisingFrame(_Curve curve, List<float> tValues, MyVector3 upRef)
    {
        var frames = new List<InterpolationTransform>();
        foreach (var t in tValues)
        {
            var (at, tangent) = (curve.GetPosition(t), curve.GetTangent(t));
            var facing = frames is [.., var last] ? GetOrientation_RotationFrame(at, tangent, last) : GetOrientation_UpRef(tangent, upRef);
            frames.Add(new(at, facing));
        }

        return frames;
    }
}
