using Engine.Animation;
using Engine.UI;

namespace Engine.Figures;

/// <summary>Shows and animates a cut-out figure, whose origin is the pivot of its rect.</summary>
public abstract class Figure : Graphic
{
    [Authored] private FigureData data = null!;
    [Authored] private bool unscaled;

    private readonly List<FigureTrack> tracks = [];
    private (Matrix3x2 ToFigure, float Alpha)[] bones = [];
    private Attachment?[] shown = [];
    private bool isSetUp;

    public FigureData Data => data;

    /// <summary>The skins that it is set up with, later ones over earlier ones. A name that the data lacks adds nothing.</summary>
    [Authored]
    public string[] Skins { get; set; } = [];

    /// <summary>What plays on track 0 when it is set up.</summary>
    [Authored]
    public string? Animation { get; set; }

    [Authored]
    public bool Loop { get; set; } = true;

    /// <summary>The seconds over which a new animation usually takes over from the last.</summary>
    [Authored]
    public float Mix { get; set; } = 0.15f;

    /// <summary>The skin that it wears. Setting it puts every slot back to what the skin, or else the slot itself, has.</summary>
    public Skin Skin
    {
        get;
        set
        {
            EnsureSetUp();
            field = value;
            shown = Array.ConvertAll(data.Slots, slot => value.Find(slot.Name) ?? slot.Default);
        }
    } = new("default");

    /// <summary>The size of one unit of the figure's data in the object's local space.</summary>
    protected abstract float UnitSize { get; }

    public FigureTrack Track(int index)
    {
        EnsureSetUp();
        while (tracks.Count <= index)
        {
            tracks.Add(new FigureTrack(data));
        }

        return tracks[index];
    }

    /// <summary>The picture that a slot shows now.</summary>
    public Attachment? ShownIn(string slot)
    {
        EnsureSetUp();
        var index = Array.FindIndex(data.Slots, candidate => candidate.Name == slot);
        return index >= 0 ? shown[index] : throw new ArgumentException($"The figure '{data.Name}' has no slot '{slot}'.", nameof(slot));
    }

    /// <summary>Stops every track, which leaves the setup pose.</summary>
    public void ClearTracks() => tracks.ForEach(static track => track.Clear());

    /// <summary>Starts afresh from <see cref="Skins"/>, <see cref="Animation"/> and <see cref="Loop"/>.</summary>
    public void SetUp()
    {
        isSetUp = true;
        bones = new (Matrix3x2, float)[data.Bones.Length];
        ClearTracks();
        Skin = Combine("initial", Skins);
        if (!string.IsNullOrEmpty(Animation))
        {
            Track(0).Play(Animation, Loop);
        }
    }

    /// <summary>A new skin made of the data's skins of these names, later ones over earlier ones.</summary>
    public Skin Combine(string name, params ReadOnlySpan<string> skinNames)
    {
        var skin = new Skin(name);
        foreach (var skinName in skinNames)
        {
            skin.Add(data.FindSkin(skinName));
        }

        return skin;
    }

    // The pose is worked out only for drawing, so a figure that nobody sees costs next to nothing.
    protected internal override void Paint(CanvasPainter painter)
    {
        PoseBones();
        for (var i = 0; i < shown.Length; i++)
        {
            var slot = data.Slots[i];
            var (toFigure, alpha) = bones[slot.BoneIndex];
            shown[i]?.Paint(painter, Matrix3x2.CreateTranslation(slot.At) * toFigure, Color with { A = Color.A * alpha });
        }
    }

    internal ReadOnlySpan<(Matrix3x2 ToFigure, float Alpha)> PoseBones()
    {
        Span<JointPose> pose = stackalloc JointPose[bones.Length];
        pose.Fill(JointPose.Rest);
        foreach (var track in tracks)
        {
            track.Mixer.Apply(pose, 1, data.Bindings);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var bone = data.Bones[i];
            var parent = bone.ParentIndex < 0 ? (ToFigure: Matrix3x2.CreateScale(UnitSize), Alpha: 1f) : bones[bone.ParentIndex];
            bones[i] = (bone.ToParent(pose[i]) * parent.ToFigure, pose[i].Alpha * parent.Alpha);
        }

        return bones;
    }

    protected override void OnCreated() => EnsureSetUp();

    protected internal override void OnLateFrame()
    {
        foreach (var track in tracks)
        {
            track.Advance(unscaled ? Time.UnscaledDelta : Time.Delta);
        }
    }

    // Screens dress and start their figures while these are still inactive.
    private void EnsureSetUp()
    {
        if (!isSetUp)
        {
            SetUp();
        }
    }
}

/// <summary>A figure in the interface, measured in canvas units.</summary>
public sealed class CanvasFigure : Figure
{
    protected override float UnitSize => 1;
}

/// <summary>A figure on a canvas that stands in the world.</summary>
public sealed class WorldFigure : Figure
{
    [Authored] private float unitSize = 0.01f;

    protected override float UnitSize => unitSize;
}
