namespace Engine.Animation;

/// <summary>A clip whose joint names have been looked up in one figure. Joints that the figure lacks are left out.</summary>
internal sealed class BoundClip
{
    private readonly (int Joint, JointMotion Motion)[] motions;

    /// <param name="clip">The clip to bind.</param>
    /// <param name="indexOfJoint">A joint's place in the figure's pose, or -1.</param>
    public BoundClip(AnimationClip clip, Func<string, int> indexOfJoint)
    {
        motions = [.. clip.Joints.Select(joint => (Joint: indexOfJoint(joint.Key), joint.Value)).Where(motion => motion.Joint >= 0)];
    }

    public ReadOnlySpan<(int Joint, JointMotion Motion)> Motions => motions;

    public void Write(Span<JointPose> pose, float progress)
    {
        foreach (var (joint, motion) in motions)
        {
            pose[joint] = motion.Sample(progress);
        }
    }
}
