namespace Engine;

/// <summary>The names of the layers, which content lists under the address "Layers"; layer 0 is always "Default".</summary>
public sealed class Layers : DataAsset
{
    private const string DefaultName = "Default";

    [Authored] private List<string> names = [];

    private static List<string> Names => Assets.Find<Layers>(nameof(Layers))?.names ?? [];

    /// <summary>The layer of this name, or -1.</summary>
    public static int IndexOf(string name) => name == DefaultName ? 0 : Names.IndexOf(name) is >= 0 and var index ? index + 1 : -1;

    /// <summary>The name of a layer, or an empty text.</summary>
    public static string NameOf(int layer) => layer == 0 ? DefaultName : Names.ElementAtOrDefault(layer - 1) ?? "";

    internal static int Read(ContentValue value) =>
        IndexOf(value.Text) is >= 0 and var layer ? layer : throw value.Error($"there is no layer '{value.Text}'");
}
