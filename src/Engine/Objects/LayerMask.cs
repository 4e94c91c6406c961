namespace Engine;

/// <summary>A set of layers, one bit each; content writes a name, a list of names, or "Everything".</summary>
public record struct LayerMask(int Value) : IReadsContent
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => default;

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            bits |= Layers.IndexOf(name) is >= 0 and var layer ? 1 << layer : 0;
        }

        return bits;
    }

    public readonly bool Contains(int layer) => (Value & (1 << layer)) != 0;

    void IReadsContent.Read(ContentValue value) =>
        Value = value.OneOrMany.Aggregate(0, (bits, name) => bits | (name.Text == nameof(Everything) ? ~0 : 1 << Layers.Read(name)));
}
