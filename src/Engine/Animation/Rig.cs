namespace Engine.Animation;

/// <summary>The objects that an animator's clips move, found by name, and the pose they rest in.</summary>
internal sealed class Rig
{
    private const string Self = ".";

    private readonly List<Joint> joints = [];
    private readonly Dictionary<AnimationClip, BoundClip> bindings = [];

    public Rig(Transform root, IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            var binding = bindings[clip] = new BoundClip(clip, name => IndexOf(name == Self ? root : root.FindDescendant(name)));
            foreach (var (index, motion) in binding.Motions)
            {
                joints[index].Moves |= motion.Moves;
                joints[index].Turns |= motion.Turns;
                joints[index].Scales |= motion.Scales;
            }

            // Figures share clips and may lack a tail or a jaw, but a clip that moves nothing at all is on the wrong figure.
            if (binding.Motions.IsEmpty && clip.Joints.Count > 0)
            {
                Log.Error($"None of the joints of the clip '{clip.Name}' is under '{root.SceneObject.Name}'.", root);
            }
        }
    }

    public void Pose(ReadOnlySpan<LayerPlayer> layers)
    {
        Span<JointPose> pose = stackalloc JointPose[joints.Count];
        pose.Fill(JointPose.Rest);
        foreach (var layer in layers)
        {
            layer.Mixer.Apply(pose, layer.Weight, bindings);
        }

        for (var i = 0; i < pose.Length; i++)
        {
            joints[i].Show(pose[i]);
        }
    }

    private int IndexOf(Transform? transform)
    {
        if (transform is null)
        {
            return -1;
        }

        if (!joints.Exists(joint => joint.Transform == transform))
        {
            joints.Add(new Joint(transform));
        }

        return joints.FindIndex(joint => joint.Transform == transform);
    }

    // What no clip touches is never written, which leaves it to code and tweens.
    private sealed class Joint(Transform transform)
    {
        public bool Moves, Turns, Scales;

        private readonly Vector3 position = transform.LocalPosition;
        private readonly Quaternion rotation = transform.LocalRotation;
        private readonly Vector3 scale = transform.LocalScale;

        public Transform Transform => transform;

        public void Show(in JointPose pose)
        {
            if (Moves)
            {
                transform.LocalPosition = position + pose.Offset;
            }

            if (Turns)
            {
                transform.LocalRotation = pose.Turn * rotation;
            }

            if (Scales)
            {
                transform.LocalScale = scale * pose.Scale;
            }
        }
    }
}
