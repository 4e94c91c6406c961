namespace Engine;

/// <summary>The names of the layers, which content lists under the address "Layers"; layer 0 is always "Default".</summary>
public sealed class Layers : DataAsset
{
    private const string DefaultName = "Default";

    [Authored] private List<string> names = [];

    private static List<string> Names => Assets.Find<Layers>(nameof(Layers))?.names ?? [];

    /// <summary>The layer of this name, or -1.</summary>
    public static int IndexOf(string name)
    {
        if (name == DefaultName)
        {
            return 0;
        }

        var index = Names.IndexOf(name);
        return index < 0 ? -1 : index + 1;
    }

    /// <summary>The name of a layer, or an empty text.</summary>
    public static string NameOf(int layer) => layer == 0 ? DefaultName : Names.ElementAtOrDefault(layer - 1) ?? "";

    internal static int Read(ContentValue value) =>
        IndexOf(value.Text) is >= 0 and var layer ? layer : throw value.Error($"there is no layer '{value.Text}'");
}
