/*
 * Reads one YAML file into a tree of nodes, in two stages. The constructor loads the text and
 * picks out the addresses with a regex, which is enough for an index, and the full parse waits
 * until Entries is first read. Parse walks the parser's events through ReadNode, which calls
 * ReadList and ReadMap for nested values, and faults come out as a ContentException with file and
 * line.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Engine;

/// <summary>A file of entries. Its addresses are known from a glance; it is parsed in the background or on first use.</summary>
internal sealed partial class YamlFile
{
    // Parsed files are immutable, so a restart of the game within the process reuses them.
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), YamlFile> Known = [];

    /// <summary>
    /// Lazy runs the parse once even if two threads ask together, and throws the same error again
    /// on later reads.
    /// </summary>
    private readonly Lazy<MapNode> entries;
    /// <summary>
    /// Touched only during the parse, and shared by all entries, so an alias can point into an
    /// earlier entry of the file.
    /// </summary>
    private readonly Dictionary<AnchorName, Node> anchors = [];

    private YamlFile(string path, string name)
    {
        Name = name;
        var text = File.ReadAllText(path);
        Addresses = [.. TopLevelKey().Matches(text).Select(match => match.Groups[1].Value)];
        entries = new Lazy<MapNode>(() => Parse(text));
    }

    public string Name { get; }

    public string[] Addresses { get; }

    public MapNode Entries => entries.Value;

    public static YamlFile Open(string path, string name) =>
        Known.GetOrAdd((path, File.GetLastWriteTimeUtc(path)), _ => new YamlFile(path, name));

    public void ParseAhead()
    {
        try
        {
            _ = Entries;
        }
        catch (ContentException)
        {
            // The lazy value keeps the error for whoever asks for an entry.
        }
    }

    /// <summary>
    /// Matches only unquoted keys at the very start of a line, with white space or the line's end
    /// after the colon. Indented keys are passed over.
    /// </summary>
    [GeneratedRegex(@"^(\w[\w. -]*):(?=\s|$)", RegexOptions.Multiline)]
    private static partial Regex TopLevelKey();

    private MapNode Parse(string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            // An empty file has no document, which leaves null and leads to the error below.
            var root = parser.TryConsume<DocumentStart>(out _) ? ReadNode(parser, null) : null;
            return root as MapNode ?? throw new ContentException($"{Name}:1: a content file is a map of addresses to entries.");
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            throw new ContentException($"{Name}:{(error as YamlException)?.Start.Line ?? 1}: not valid YAML: {error.Message}", error);
        }
    }

    private Node ReadNode(Parser parser, string? entry)
    {
        var start = parser.Consume<ParsingEvent>();
        var source = new Source(Name, (int)start.Start.Line, (int)start.Start.Column, entry ?? "");
        // An alias yields the very node of its anchor, whose Source still points to where that was
        // written. The scalar's style is kept because a plain ~ is null, but a quoted one is text.
        var node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw source.Error($"*{alias.Value}", "there is no such anchor"),
            YamlScalar scalar => new ScalarNode(source, scalar.Value, scalar.Style == ScalarStyle.Plain),
            SequenceStart => ReadList(parser, source),
            _ => ReadMap(parser, source, entry),
        };
        // Stored only once the node is complete, so an alias inside it cannot refer to the node
        // itself.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
        {
            anchors[anchored.Anchor] = node;
        }

        return node;
    }

    private ListNode ReadList(Parser parser, Source source)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode(parser, source.Entry));
        }

        return new ListNode(source, [.. items]);
    }

    private MapNode ReadMap(Parser parser, Source source, string? entry)
    {
        List<(ScalarNode Key, Node Value)> pairs = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode(parser, entry) as ScalarNode ?? throw source.Error("key", "expected a name (a text in braces needs quotes)");
            // A map's indexer returns the first match, so a second value would otherwise be lost
            // without notice.
            if (pairs.Exists(pair => pair.Key.Text == key.Text))
            {
                throw key.Source.Error(key.Text, "is written twice");
            }

            // Only the root map has no entry yet, so its keys become the entry name for all that
            // is nested below them.
            pairs.Add((key, ReadNode(parser, entry ?? key.Text)));
        }

        return new MapNode(source, [.. pairs]);
    }
}
