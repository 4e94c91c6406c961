namespace Engine.Figures;

/// <summary>Pictures for some of a figure's slots, by the slot's name. The other slots show their defaults.</summary>
public sealed class Skin(string name, IDictionary<string, Attachment>? attachments = null)
{
    private readonly Dictionary<string, Attachment> bySlot = attachments is null ? [] : new(attachments);

    public string Name => name;

    public Attachment? Find(string slot) => bySlot.GetValueOrDefault(slot);

    public void Set(string slot, Attachment attachment) => bySlot[slot] = attachment;

    /// <summary>Lays another skin over this one.</summary>
    public void Add(Skin? other)
    {
        foreach (var (slot, attachment) in other?.bySlot ?? [])
        {
            bySlot[slot] = attachment;
        }
    }
}
