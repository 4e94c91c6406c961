namespace Engine;

/// <summary>Where a node was written: the file, the place in it, and the address of the entry around it.</summary>
internal readonly record struct Source(string File, int Line, int Column, string Entry)
{
    public ContentException Error(string field, string problem) => new($"{File}:{Line}: {field}: {problem}.");
}

/// <summary>An immutable piece of a YAML document.</summary>
internal abstract class Node(Source source)
{
    public Source Source { get; } = source;
}

internal sealed class ScalarNode(Source source, string text, bool isPlain = true) : Node(source)
{
    public string Text { get; } = text;

    public bool IsNull => isPlain && Text is "" or "~" or "null";

    public override string ToString() => Text;
}

internal sealed class ListNode(Source source, Node[] items) : Node(source)
{
    public Node[] Items { get; } = items;

    public override string ToString() => $"[{string.Join<Node>(',', Items)}]";
}

internal sealed class MapNode(Source source, (ScalarNode Key, Node Value)[] pairs) : Node(source)
{
    public (ScalarNode Key, Node Value)[] Pairs { get; } = pairs;

    public Node? this[string key]
    {
        get
        {
            foreach (var pair in Pairs)
            {
                if (pair.Key.Text == key)
                {
                    return pair.Value;
                }
            }

            return null;
        }
    }

    /// <summary>Lays one node over another: maps of the same type merge key by key, and anything else replaces.</summary>
    public static Node Overlay(Node? under, Node over) => (under, over) switch
    {
        (MapNode below, MapNode above) when !above.ChangesTypeOf(below) => below.Merge(above),
        (MapNode, ScalarNode { Text: "", IsNull: true }) => under,
        _ => over,
    };

    public MapNode Merge(MapNode over) => new(over.Source,
    [
        .. Pairs.Select(pair => (pair.Key, over[pair.Key.Text] is { } value ? Overlay(pair.Value, value) : pair.Value)),
        .. over.Pairs.Where(pair => this[pair.Key.Text] is null),
    ]);

    public MapNode Without(params string[] keys) => new(Source, [.. Pairs.Where(pair => !keys.Contains(pair.Key.Text))]);

    public override string ToString() => $"{{{string.Join(',', Pairs)}}}";

    private bool ChangesTypeOf(MapNode below) => this["type"] is { } type && below["type"]?.ToString() != type.ToString();
}
