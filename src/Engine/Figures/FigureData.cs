/*
 * Holds the authored parts of a puppet and prepares them for drawing and playing. OnAuthored turns
 * the named bones and slots into arrays, resolves names to indices and binds each animation to the
 * bones. Figure then poses and paints by index, while FigureTrack looks up its clips by name.
 * Until OnAuthored has run, the arrays and bindings are empty.
 */
using Engine.Animation;

namespace Engine.Figures;

/// <summary>A cut-out puppet: bones, the slots that hang pictures on them, skins that fill the slots, and animations.</summary>
public sealed class FigureData : DataAsset
{
    /// <summary>Parents come before their children.</summary>
    [Authored] private Dictionary<string, Bone> bones = [];

    /// <summary>Back to front.</summary>
    [Authored] private Dictionary<string, Slot> slots = [];

    /// <summary>
    /// From the skin's name to the slot's name to the picture.
    /// </summary>
    [Authored] private Dictionary<string, Dictionary<string, Attachment>> skins = [];
    [Authored] private Dictionary<string, AnimationClip> animations = [];

    /// <summary>
    /// In the order of the dictionary, which ParentIndex, BoneIndex and the poses in Figure all
    /// count by.
    /// </summary>
    internal Bone[] Bones { get; private set; } = [];

    internal Slot[] Slots { get; private set; } = [];

    internal Dictionary<AnimationClip, BoundClip> Bindings { get; } = [];

    public AnimationClip? FindAnimation(string name) => animations.GetValueOrDefault(name);

    /// <summary>
    /// Makes a new Skin on each call, or gives null for an unknown name.
    /// </summary>
    public Skin? FindSkin(string name) => skins.TryGetValue(name, out var attachments) ? new Skin(name, attachments) : null;

    /// <summary>Looks among the slot's own picture and what the skins have for it.</summary>
    public Attachment? FindAttachment(string slot, string name) =>
        skins.Values.Select(skin => skin.GetValueOrDefault(slot))
            .Prepend(slots.GetValueOrDefault(slot)?.Default)
            .FirstOrDefault(attachment => attachment?.Name == name);

    protected internal override void OnAuthored()
    {
        var boneNames = bones.Keys.ToList();
        int IndexOfBone(string name) =>
            boneNames.IndexOf(name) is >= 0 and var index ? index : throw new FormatException($"There is no bone '{name}'.");

        (Bones, Slots) = ([.. bones.Values], [.. slots.Values]);
        foreach (var (name, bone) in bones)
        {
            bone.ParentIndex = bone.Parent is null ? -1 : IndexOfBone(bone.Parent);
            // PoseBones multiplies each bone with its parent's finished matrix in one forward
            // pass, so the parent needs a lower index. The comparison also refuses a bone that is
            // its own parent, and a root with -1 passes.
            if (bone.ParentIndex >= IndexOfBone(name))
            {
                throw new FormatException($"The bone '{name}' has to come after its parent.");
            }
        }

        // A slot that names no bone hangs on the bone that shares its name.
        foreach (var (name, slot) in slots)
        {
            (slot.Name, slot.BoneIndex) = (name, IndexOfBone(slot.Bone ?? name));
        }

        if (skins.Values.SelectMany(skin => skin.Keys).FirstOrDefault(name => !slots.ContainsKey(name)) is { } unknown)
        {
            throw new FormatException($"There is no slot '{unknown}'.");
        }

        foreach (var clip in animations.Values)
        {
            // Assigned by index, so a clip listed under two names is bound again instead of
            // failing as a duplicate key.
            Bindings[clip] = new BoundClip(clip, IndexOfBone);
        }
    }
}
