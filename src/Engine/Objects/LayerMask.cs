namespace Engine;

/// <summary>A set of layers, one bit each; content writes a name, a list of names, or "Everything".</summary>
public record struct LayerMask(int Value) : IReadsContent
{
    private const string Everything = "Everything";

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int bits) => new(bits);

    public readonly bool Contains(int layer) => (Value & (1 << layer)) != 0;

    void IReadsContent.Read(ContentValue value) =>
        Value = value.OneOrMany.Aggregate(0, (bits, name) => bits | (name.Text == Everything ? ~0 : 1 << Layers.Read(name)));
}
