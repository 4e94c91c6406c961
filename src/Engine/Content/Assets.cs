namespace Engine;

/// <summary>Loads data assets and templates by address. Each is loaded once, and stays for the life of the process.</summary>
public static class Assets
{
    private static readonly List<DataAsset> Enabled = [];
    private static List<DataAsset>? heldBack;
    private static ContentLoader? loader;

    static Assets() => Runtime.OnReset(() =>
    {
        Enabled.Clear();
        (heldBack, loader) = (null, null);
    });

    public static TypeCatalog Types => Loader.Types;

    internal static ContentLoader Loader => loader ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool Exists(string address) => loader?.Library.Contains(address) ?? false;

    /// <summary>Where the file that is itself the asset at this address lies, or null.</summary>
    public static string? FilePath(string address) => Loader.Library.FileAt(address);

    /// <summary>The asset at an address. A template also answers as its root object, or as a component of that root.</summary>
    public static T Load<T>(string address) where T : class =>
        Find<T>(address) ?? throw new ContentException($"Content has no {typeof(T).Name} at the address '{address}'.");

    /// <summary>Like <see cref="Load{T}"/>, but null where the address is unknown or holds something else.</summary>
    public static T? Find<T>(string address) where T : class => (Exists(address) ? Loader.Load(address) : null) switch
    {
        T asset => asset,
        Template template => template.Root as T ?? template.Root.GetComponent<T>(),
        _ => null,
    };

    /// <summary>Loads every asset and template and builds every scene without waking it; one error lists all the faults.</summary>
    public static IReadOnlyList<DataAsset> LoadAll() => Loader.LoadAll();

    internal static void Open(IEnumerable<string> folders, TypeCatalog types) =>
        loader = new ContentLoader(new ContentLibrary(folders, types), types);

    /// <summary>Runs <paramref name="work"/>, and only then enables the assets that it loaded.</summary>
    internal static void HoldingBack(Action work)
    {
        var held = heldBack = [];
        work();
        heldBack = null;
        held.ForEach(asset => asset.Enable());
    }

    /// <summary>Records an asset that is about to be enabled, or tells it to wait.</summary>
    internal static bool Admit(DataAsset asset)
    {
        (heldBack ?? Enabled).Add(asset);
        return heldBack is null;
    }

    internal static void DisableAll()
    {
        for (var i = Enabled.Count - 1; i >= 0; i--)
        {
            Enabled[i].Disable();
        }
    }
}
