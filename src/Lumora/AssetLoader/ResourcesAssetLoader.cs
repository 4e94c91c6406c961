namespace Lumora.AssetLoader;

/// <summary>Loads from the game's content, and keeps no account of what it hands out.</summary>
public sealed class ResourcesAssetLoader : KeyedAssetLoader
{
    private protected override T Fetch<T>(string key) => Assets.Exists(key)
        ? Assets.Find<T>(key) ?? throw new InvalidCastException($"The asset '{key}' is not a {typeof(T).Name}.")
        : throw NotFound(key);
}
