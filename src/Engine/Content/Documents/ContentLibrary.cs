/*
 * Maps each address to the file that holds it, which is either a YAML file of entries or an asset
 * in itself. The constructor indexes the folders in the order given, and a later folder takes over
 * addresses from an earlier one. Parsing then runs in the background, and EntryAt waits only for
 * the file it needs.
 */
namespace Engine;

/// <summary>Knows which file holds each address.</summary>
internal sealed class ContentLibrary
{
    private readonly SortedDictionary<string, (string Path, YamlFile? Yaml)> places = new(StringComparer.Ordinal);

    public ContentLibrary(IEnumerable<string> folders, TypeCatalog types)
    {
        List<YamlFile> files = [];
        foreach (var folder in folders)
        {
            Index(folder, types, files);
        }

        Task.Run(() => files.ForEach(file => file.ParseAhead()));
    }

    public IEnumerable<string> Addresses => places.Keys;

    public bool Contains(string address) => places.ContainsKey(address);

    /// <summary>The path of the file that is itself the asset at this address, or null.</summary>
    public string? FileAt(string address) => places.TryGetValue(address, out var place) && place.Yaml is null ? place.Path : null;

    /// <summary>The entry at this address as it is written, or null.</summary>
    public MapNode? EntryAt(string address) =>
        places.GetValueOrDefault(address).Yaml?.Entries[address] is { } entry ? new ContentValue(entry, address).Map : null;

    private void Index(string folder, TypeCatalog types, List<YamlFile> files)
    {
        // New for each folder: a repeat within one folder is refused, while an address from an
        // earlier folder is replaced in places.
        Dictionary<string, string> seen = [];
        var parent = Path.GetDirectoryName(Path.GetFullPath(folder))!;
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(parent, path).Replace('\\', '/');
            var yaml = Path.GetExtension(path) == ".yaml" ? YamlFile.Open(path, name) : null;
            // An asset's address leaves out its subfolder, so two files named "a.png" clash
            // anywhere in one folder tree.
            foreach (var address in yaml?.Addresses ?? (types.ImporterOf(path) is null ? [] : [Path.GetFileName(path)]))
            {
                if (!seen.TryAdd(address, name))
                {
                    // Entries parses the whole file here, so an address written twice in one file
                    // fails with the parser's own error instead.
                    var line = yaml?.Entries[address]?.Source.Line ?? 1;
                    throw new ContentException($"{name}:{line}: {address}: this address is already taken in {seen[address]}.");
                }

                places[address] = (path, yaml);
            }

            if (yaml is not null)
            {
                files.Add(yaml);
            }
        }
    }
}
