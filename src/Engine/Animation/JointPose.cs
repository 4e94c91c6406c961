/*
 * Holds a joint's offsets relative to rest, which layers blend in turn before the rig applies them
 * to the transforms.
 */
namespace Engine.Animation;

/// <summary>How far a joint is from its rest pose.</summary>
internal readonly record struct JointPose(Vector3 Offset, Quaternion Turn, Vector3 Scale, float Alpha)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One, 1);

    /// <summary>
    /// Overwrites poses in place, so amount 0.25 moves an offset of 0 a quarter of the way to its
    /// target; targets must be at least as long.
    /// </summary>
    public static void Blend(Span<JointPose> poses, ReadOnlySpan<JointPose> targets, float amount)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            var (from, to) = (poses[i], targets[i]);
            poses[i] = new JointPose(
                Vector3.Lerp(from.Offset, to.Offset, amount),
                Quaternion.Lerp(from.Turn, to.Turn, amount),
                Vector3.Lerp(from.Scale, to.Scale, amount),
                float.Lerp(from.Alpha, to.Alpha, amount));
        }
    }
}
