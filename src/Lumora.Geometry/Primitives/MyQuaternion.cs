/*
 * Wraps an engine quaternion to rotate the library's vectors. The direction properties and the
 * static overload go through the instance RotateVector, which converts to the engine's vector and
 * back.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A rotation that acts on the library's vectors.</summary>
public struct MyQuaternion(Quaternion engineQuaternion)
{
    public Quaternion engineQuaternion = engineQuaternion;

    public MyQuaternion(MyVector3 forward) : this(forward, MyVector3.Up)
    {
    }

    public MyQuaternion(MyVector3 forward, MyVector3 up) : this(Quaternion.Facing(forward.ToVector3(), up.ToVector3()))
    {
    }

    public readonly MyVector3 Forward => RotateVector(MyVector3.Forward);
    public readonly MyVector3 Right => RotateVector(MyVector3.Right);
    public readonly MyVector3 Up => RotateVector(MyVector3.Up);

    public static MyVector3 RotateVector(MyQuaternion quat, MyVector3 vec) => quat.RotateVector(vec);

    /// <summary>The old rotation followed by a turn about an axis; a zero axis turns nothing.</summary>
    public static MyQuaternion RotateQuaternion(MyQuaternion oldQuaternion, float angleInDegrees, MyVector3 rotationAxis)
    {
        // Normalizing a zero axis would divide by zero and fill the rotation with NaN.
        if (MyVector3.SqrMagnitude(rotationAxis) == 0)
        {
            return oldQuaternion;
        }

        var turn = Quaternion.CreateFromAxisAngle(MyVector3.Normalize(rotationAxis).ToVector3(), float.DegreesToRadians(angleInDegrees));
        // The left factor acts last, so the axis stays fixed instead of being carried along by the
        // old rotation: if that took Forward to (1, 0, 0), a turn about Right leaves it there.
        return new(turn * oldQuaternion.engineQuaternion);
    }

    public readonly MyVector3 RotateVector(MyVector3 vec) => Vector3.Transform(vec.ToVector3(), engineQuaternion).ToMyVector3();
}
