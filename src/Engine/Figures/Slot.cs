namespace Engine.Figures;

/// <summary>A place on a bone, and in the drawing order, where one picture shows.</summary>
internal sealed class Slot
{
    /// <summary>By default the bone of the slot's own name.</summary>
    public string? Bone;

    /// <summary>Where the middle of any picture in this slot lies on the bone.</summary>
    public Vector2 At;

    /// <summary>What shows when the skin has nothing for this slot.</summary>
    public Attachment? Default;

    internal string Name = "";
    internal int BoneIndex;
}
