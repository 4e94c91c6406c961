using Engine.Animation;

namespace Engine.Figures;

/// <summary>A pivot of a figure in its setup pose, relative to its parent.</summary>
internal sealed class Bone
{
    public string? Parent;
    public Vector2 At;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation;

    public Vector2 Scale = Vector2.One;

    internal int ParentIndex;

    public Matrix3x2 ToParent(in JointPose pose) =>
        Matrix3x2.CreateScale(Scale * new Vector2(pose.Scale.X, pose.Scale.Y))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation) + 2 * MathF.Atan2(pose.Turn.Z, pose.Turn.W))
        * Matrix3x2.CreateTranslation(At + new Vector2(pose.Offset.X, pose.Offset.Y));
}
