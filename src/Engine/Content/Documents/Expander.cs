/*
 * Resolves an entry in two steps that call each other down the chain of bases. Entry settles the
 * parameters and substitutes them into the written map, then Extend finds the base, expands it
 * through Entry and lays the map on top. Arguments travel down the chain until an entry declares
 * them, and lineage collects the addresses passed, nearest first. Nodes are immutable, so
 * unchanged ones are shared and not copied.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Turns written entries into plain maps: parameters and shared values are put in, and bases laid underneath.</summary>
internal sealed partial class Expander(ContentLibrary library)
{
    /// <summary>
    /// Compared with the length of lineage before each step down, which ends a chain that leads
    /// back to itself.
    /// </summary>
    private const int DeepestBase = 32;

    private static readonly MapNode Nothing = new(default, []);

    /// <summary>Expands the entry at an address, and adds it and its bases to <paramref name="lineage"/>.</summary>
    public MapNode Entry(string address, List<string> lineage) => Entry(address, library.EntryAt(address)!, Nothing, lineage);

    /// <summary>Lays a map over the entry that it extends, if it extends one.</summary>
    public MapNode Extend(MapNode map, List<string> lineage) => Extend(map, Nothing, lineage);

    [GeneratedRegex(@"^\$([A-Za-z_][\w.]*)$")]
    private static partial Regex WholeReference();

    [GeneratedRegex(@"\$\{([A-Za-z_][\w.]*)\}")]
    private static partial Regex EmbeddedReference();

    private static MapNode Section(MapNode map, string key) => map[key] is { } node ? new ContentValue(node, key).Map : Nothing;

    private MapNode Entry(string address, MapNode written, MapNode arguments, List<string> lineage)
    {
        lineage.Add(address);
        var parameters = Nothing;
        // An argument beats the default. With hp: 10 and armor: $hp declared, the argument hp: 20
        // makes both 20.
        foreach (var (name, fallback) in Section(written, "params").Pairs)
        {
            // A default may use the parameters before it.
            parameters = new MapNode(name.Source, [.. parameters.Pairs, (name, arguments[name.Text] ?? Substitute(fallback, parameters))]);
        }

        // Arguments not declared here are meant for a base: given hp and speed with only hp
        // declared, speed is passed on.
        var forBase = arguments.Without([.. parameters.Pairs.Select(pair => pair.Key.Text)]);
        return Extend((MapNode)Substitute(written.Without("params", "abstract"), parameters), forBase, lineage);
    }

    private MapNode Extend(MapNode map, MapNode passedOn, List<string> lineage)
    {
        // What an entry further up passes on wins over this map's own "with".
        var arguments = Section(map, "with").Merge(passedOn);
        if (map["extends"] is not { } reference)
        {
            // The chain ends here, so an argument still left matched no parameter on the way, as
            // when its name is misspelt.
            return arguments.Pairs is [var (unknown, _), ..] ? throw unknown.Source.Error(unknown.Text, "there is no such parameter") : map;
        }

        var address = new ContentValue(reference, "extends").Text;
        var written = library.EntryAt(address) ?? throw reference.Source.Error("extends", $"there is no entry '{address}'");
        return lineage.Count > DeepestBase
            ? throw reference.Source.Error("extends", $"'{address}' extends itself")
            : Entry(address, written, arguments, lineage).Merge(map.Without("extends", "with"));
    }

    private Node Substitute(Node node, MapNode parameters) => node switch
    {
        ScalarNode scalar when scalar.Text.Contains('$') => SubstituteText(scalar, parameters),
        ListNode list => new ListNode(list.Source, Array.ConvertAll(list.Items, item => Substitute(item, parameters))),
        MapNode map => SubstituteMap(map, parameters),
        _ => node,
    };

    private MapNode SubstituteMap(MapNode written, MapNode parameters)
    {
        // Values are substituted before "<<" is read, so a merge may itself be a reference. In a
        // list of merges the later ones win, and the map's own keys win over them all.
        var map = new MapNode(written.Source, Array.ConvertAll(written.Pairs, pair => (pair.Key, Substitute(pair.Value, parameters))));
        return map["<<"] is { } merged
            ? new ContentValue(merged, "<<").OneOrMany.Aggregate(Nothing, (all, next) => all.Merge(next.Map)).Merge(map.Without("<<"))
            : map;
    }

    /// <summary>
    /// A text that is just "$hp" becomes the node itself, so a map or list keeps its form. "${hp}"
    /// is put in as text, and the result is marked as not plain, so that even an empty one is not
    /// read as null.
    /// </summary>
    private Node SubstituteText(ScalarNode scalar, MapNode parameters) =>
        WholeReference().Match(scalar.Text) is { Success: true } whole
            ? Lookup(whole.Groups[1].Value, scalar, parameters)
            : new ScalarNode(
                scalar.Source,
                EmbeddedReference().Replace(scalar.Text, match => Lookup(match.Groups[1].Value, scalar, parameters).ToString()!),
                isPlain: false);

    /// <summary>Follows "parameter.key" or "Entry.key", to any depth.</summary>
    private Node Lookup(string reference, ScalarNode at, MapNode parameters)
    {
        var steps = reference.Split('.');
        var parameter = parameters[steps[0]];
        // A parameter hides an entry of the same name. A step into anything but a map gives null,
        // and so the error.
        var found = steps.Skip(1).Aggregate(parameter ?? library.EntryAt(steps[0]), (node, key) => (node as MapNode)?[key])
            ?? throw at.Source.Error(at.Text, "there is no such parameter or shared value");
        // Parameter values are already resolved. An entry is fetched as written, so its references
        // are resolved here, without the parameters of the caller.
        return parameter is null ? Substitute(found, Nothing) : found;
    }
}
