using System.Xml;

namespace Engine;

/// <summary>Makes assets and scenes from entries. A load takes along all that it refers to, and succeeds or fails as a whole.</summary>
internal sealed class ContentLoader(ContentLibrary library, TypeCatalog types)
{
    private const string SceneType = "Scene";
    private const string ValuesType = "Values";

    private readonly Dictionary<string, DataAsset> loaded = [];
    private readonly Dictionary<(string Group, object Value), (object Owner, Source Source)> claimed = [];
    private Batch? batch;

    public ContentLibrary Library => library;

    public TypeCatalog Types => types;

    public Expander Expander { get; } = new(library);

    /// <summary>The entries of which each object of the current load is the root.</summary>
    public Dictionary<SceneObject, List<string>> Lineages => batch!.Lineages;

    /// <summary>The asset at an address, or null where a scene or shared values are.</summary>
    public DataAsset? Load(string address)
    {
        var asset = loaded.GetValueOrDefault(address) ?? InBatch(() => Make(address));
        if (batch is null)
        {
            // An enable hook may ask for an asset of its own load whose turn has not come yet.
            asset?.Enable();
        }

        return asset;
    }

    /// <summary>Makes an asset that is written in place. The same words in the same place give the same asset.</summary>
    public DataAsset LoadInline(ContentValue written, Type kind)
    {
        var key = $"{written.Node.Source} {kind.Name} {written.Node}";
        if (loaded.TryGetValue(key, out var known))
        {
            return known;
        }

        List<string> lineage = [];
        var value = written.With(written.IsMap ? Expander.Extend(written.Map, lineage) : written.Node).OwnedBy(null);
        return Make(key, $"{written.Node.Source.Entry}.{written.Field}", value, ValueReader.ConcreteType(value, kind), lineage);
    }

    /// <summary>Builds the dormant roots of a scene.</summary>
    public List<SceneObject> BuildScene(string name) => Unpack(InBatch(() =>
    {
        List<string> lineage = [];
        var entry = library.EntryAt(name) is null ? null : Expander.Entry(name, lineage);
        if (entry?["type"]?.ToString() != SceneType)
        {
            throw new ContentException($"Content has no scene named '{name}'.");
        }

        return TreeBuilder.Build(name, new ContentValue(entry, name), lineage, _ => { });
    }));

    public List<DataAsset> LoadAll()
    {
        SortedSet<string> faults = new(StringComparer.Ordinal);
        foreach (var address in library.Addresses)
        {
            try
            {
                if (library.EntryAt(address)?["abstract"] is null && Load(address) is null && TypeOf(address) == SceneType)
                {
                    BuildScene(address);
                }
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }

        return faults.Count > 0 ? throw new ContentException(string.Join('\n', faults)) : [.. loaded.Values];
    }

    /// <summary>Has the hooks and checks of a filled object run when the whole load is filled.</summary>
    public void Finish(EngineObject target, ContentValue at) => batch!.Filled.Add((target, at));

    /// <summary>Refuses a value that another object of its group has used.</summary>
    public void Claim(string group, object value, object owner, ContentValue at)
    {
        var source = at.Node.Source;
        if (claimed.TryAdd((group, value), (owner, source)))
        {
            batch?.Claims.Add((group, value));
            return;
        }

        // A scene or template that is built twice makes new components from the same words, which is no repeat.
        var first = claimed[(group, value)];
        if (first.Owner != owner && (owner is DataAsset || first.Source != source))
        {
            throw at.Error($"'{value}' is already one of the {group}, at {first.Source.File}:{first.Source.Line}");
        }
    }

    private static List<SceneObject> Unpack(SceneObject holder)
    {
        List<SceneObject> roots = [.. holder.Transform.Children.Select(child => child.SceneObject)];
        foreach (var root in roots)
        {
            root.Hold();
            root.Transform.Link(null);
        }

        return roots;
    }

    private static void Import(IFileAsset asset, string path)
    {
        try
        {
            asset.Import(path);
        }
        catch (Exception error) when (error is FormatException or XmlException or IOException)
        {
            throw new ContentException($"{Path.GetFileName(path)}: {error.Message}", error);
        }
    }

    private string? TypeOf(string address) => Expander.Entry(address, [])["type"]?.ToString();

    private DataAsset? Make(string address)
    {
        if (library.FileAt(address) is { } path)
        {
            var imported = Register(address, address, types.ImporterOf(path)!);
            Import((IFileAsset)imported, path);
            batch!.Ready.Add(imported);
            return imported;
        }

        List<string> lineage = [];
        var value = new ContentValue(Expander.Entry(address, lineage), address);
        var type = value["type"] ?? throw value.Error("an entry needs a 'type', or a base that it 'extends'");
        return type.Text is SceneType or ValuesType
            ? null
            : Make(address, address, value, types.Find(type.Text, typeof(DataAsset), type), lineage);
    }

    private DataAsset Make(string key, string name, ContentValue value, Type type, List<string> lineage)
    {
        // Registered before it is filled, so that assets can refer to each other in a circle.
        var asset = Register(key, name, type);
        if (asset is Template template)
        {
            TreeBuilder.Build(name, value, lineage, root => template.Root = root);
        }
        else
        {
            MemberFiller.Read(asset, value.Without("type"));
            Finish(asset, value);
        }

        batch!.Ready.Add(asset);
        return asset;
    }

    private DataAsset Register(string key, string name, Type type)
    {
        var asset = loaded[key] = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Name = name;
        batch!.Keys.Add(key);
        return asset;
    }

    private T InBatch<T>(Func<T> load)
    {
        if (batch is not null)
        {
            return load();
        }

        var current = batch = new Batch();
        T result;
        try
        {
            result = load();
            RunHooksAndChecks(current.Filled);
        }
        catch
        {
            current.Keys.ForEach(key => loaded.Remove(key));
            current.Claims.ForEach(claim => claimed.Remove(claim));
            throw;
        }
        finally
        {
            batch = null;
        }

        current.Ready.ForEach(asset => asset.Enable());
        return result;
    }

    private static void RunHooksAndChecks(List<(EngineObject Target, ContentValue At)> filled)
    {
        // A hook may load more, which lengthens the list.
        for (var i = 0; i < filled.Count; i++)
        {
            var (target, at) = filled[i];
            try
            {
                (target as IAfterLoad)?.OnAfterLoad();
                (target as DataAsset)?.OnAuthored();
                (target as SceneComponent)?.OnAuthored();
            }
            catch (Exception error) when (error is not ContentException)
            {
                throw new ContentException(at.Error(error.Message.TrimEnd('.')).Message, error);
            }

            MemberFiller.Check(target, at);
        }
    }

    private sealed class Batch
    {
        public List<string> Keys { get; } = [];

        public List<(string, object)> Claims { get; } = [];

        public List<(EngineObject Target, ContentValue At)> Filled { get; } = [];

        /// <summary>The assets to enable, each after those it refers to.</summary>
        public List<DataAsset> Ready { get; } = [];

        public Dictionary<SceneObject, List<string>> Lineages { get; } = [];
    }
}
