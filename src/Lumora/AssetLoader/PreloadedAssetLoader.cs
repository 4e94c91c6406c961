namespace Lumora.AssetLoader;

/// <summary>Serves objects from a table that was filled beforehand, and so never makes anyone wait.</summary>
public sealed class PreloadedAssetLoader : KeyedAssetLoader
{
    public Dictionary<string, EngineObject?> PreloadedObjects { get; } = [];

    /// <summary>Adds an object under its name.</summary>
    public void AddObject(EngineObject obj) => PreloadedObjects.Add(obj.Name, obj);

    public override AssetLoadHandle<T> LoadAsync<T>(string key) => Load<T>(key);

    private protected override T Fetch<T>(string key) => (T)(PreloadedObjects.GetValueOrDefault(key) ?? throw NotFound(key));
}
