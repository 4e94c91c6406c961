namespace Lumora.Scriptable.ExLib;

/// <summary>A layer mask made of named layers; a name that is no layer is passed over.</summary>
public class LayerNamesToMask : DataAsset
{
    [Authored] public StringConstant[] LayerNames { get; protected set; } = [];

    public int AsMask
    {
        get
        {
            var mask = 0;
            foreach (var name in LayerNames)
            {
                mask |= Layers.IndexOf(name.Value) is >= 0 and var layer ? 1 << layer : 0;
            }

            return mask;
        }
    }
}
