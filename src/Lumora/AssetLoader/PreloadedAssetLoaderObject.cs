namespace Lumora.AssetLoader;

/// <summary>A <see cref="PreloadedAssetLoader"/> whose table is authored; of two pairs with one key, the first wins.</summary>
public sealed class PreloadedAssetLoaderObject : AssetLoaderObject<PreloadedAssetLoader>
{
    [Authored] private List<KeyAssetPair> preloadedObjects = [];

    /// <summary>Where a pair takes its key from.</summary>
    public enum KeySourceType
    {
        InputField,
        AssetName,
    }

    protected override void OnEnabled()
    {
        foreach (var pair in preloadedObjects.Where(pair => !string.IsNullOrEmpty(pair.Key)))
        {
            Loader.PreloadedObjects.TryAdd(pair.Key, pair.Asset);
        }
    }

    protected override void OnDisabled() => Loader.PreloadedObjects.Clear();

    /// <summary>An asset and the key under which it is served.</summary>
    public sealed class KeyAssetPair
    {
        [Authored] private string key = "";

        [Authored]
        public KeySourceType KeySource { get; set; }

        [Authored]
        public EngineObject? Asset { get; set; }

        public string Key
        {
            get => GetKey();
            set => key = value;
        }

        public string GetKey() => KeySource == KeySourceType.AssetName ? Asset?.Name ?? "" : key;
    }
}
