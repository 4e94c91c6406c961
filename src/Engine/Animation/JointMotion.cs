namespace Engine.Animation;

/// <summary>What a clip does to one joint: offsets, turns in degrees about its parent's axes, and scale factors.</summary>
internal sealed class JointMotion
{
    [Authored] private Keyframes? x, y, z;
    [Authored] private Keyframes? rx, ry, rz;
    [Authored] private Keyframes? s, sx, sy, sz;
    [Authored] private Keyframes? alpha;

    /// <summary>Degrees turned at an even pace over the clip, on top of the keys.</summary>
    [Authored] private Vector3 spin;

    /// <summary>The share of a looping clip by which this joint runs ahead.</summary>
    [Authored] private float phase;

    /// <summary>Straight lines between the keys, in place of a smooth curve.</summary>
    [Authored] private bool linear;

    /// <summary>A joint of the same clip whose keys this one borrows, as they are or with left and right swapped.</summary>
    [Authored] private string? like, mirror;

    private Axes offset, turn, scale;
    private Curve? evenScale, opacity;

    public bool Moves => offset != default;

    public bool Turns { get; private set; }

    public bool Scales => scale != default || evenScale is not null;

    public void Prepare(bool loop, Dictionary<string, JointMotion> siblings)
    {
        var source = (mirror ?? like) is { } name ? siblings.GetValueOrDefault(name) : this;
        if (source is null || (source != this && (source.mirror ?? source.like) is not null))
        {
            throw new FormatException($"The clip has no joint '{mirror ?? like}' with keys of its own.");
        }

        Curve? Pick(Func<JointMotion, Keyframes?> keys) => (keys(this) ?? keys(source))?.ToCurve(loop, linear || source.linear);

        offset = new Axes(Pick(motion => motion.x), Pick(motion => motion.y), Pick(motion => motion.z));
        turn = new Axes(Pick(motion => motion.rx), Pick(motion => motion.ry), Pick(motion => motion.rz));
        scale = new Axes(Pick(motion => motion.sx), Pick(motion => motion.sy), Pick(motion => motion.sz));
        (evenScale, opacity) = (Pick(motion => motion.s), Pick(motion => motion.alpha));
        spin = spin == Vector3.Zero ? source.spin : spin;
        phase = loop ? phase - MathF.Floor(phase) : 0;
        Turns = turn != default || spin != Vector3.Zero;
    }

    public JointPose Sample(float progress)
    {
        var at = progress + phase > 1 ? progress + phase - 1 : progress + phase;
        var side = mirror is null ? 1 : -1;
        return new JointPose(
            offset.Sample(at, 0) * new Vector3(side, 1, 1),
            Turns ? Quaternion.Euler((turn.Sample(at, 0) + spin * at) * new Vector3(1, side, side)) : Quaternion.Identity,
            scale.Sample(at, 1) * (evenScale?.Evaluate(at) ?? 1),
            opacity?.Evaluate(at) ?? 1);
    }

    private readonly record struct Axes(Curve? X, Curve? Y, Curve? Z)
    {
        public Vector3 Sample(float at, float otherwise) =>
            new(X?.Evaluate(at) ?? otherwise, Y?.Evaluate(at) ?? otherwise, Z?.Evaluate(at) ?? otherwise);
    }
}
