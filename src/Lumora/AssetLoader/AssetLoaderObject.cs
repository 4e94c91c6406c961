namespace Lumora.AssetLoader;

/// <summary>An asset loader in the form of a data asset, so that content can name it.</summary>
public abstract class AssetLoaderObject : DataAsset, IAssetLoader
{
    public abstract AssetLoadHandle<T> Load<T>(string key) where T : EngineObject;

    public abstract AssetLoadHandle<T> LoadAsync<T>(string key) where T : EngineObject;

    public abstract void Release(AssetLoadHandle handle);
}

/// <summary>A data asset that hands every call to a plain loader of its own.</summary>
public abstract class AssetLoaderObject<TLoader> : AssetLoaderObject
    where TLoader : IAssetLoader, new()
{
    protected TLoader Loader { get; } = new();

    public override AssetLoadHandle<T> Load<T>(string key) => Loader.Load<T>(key);

    public override AssetLoadHandle<T> LoadAsync<T>(string key) => Loader.LoadAsync<T>(key);

    public override void Release(AssetLoadHandle handle) => Loader.Release(handle);
}

/// <summary>A <see cref="ResourcesAssetLoader"/> that content can name.</summary>
public sealed class ResourcesAssetLoaderObject : AssetLoaderObject<ResourcesAssetLoader>;

/// <summary>An <see cref="AddressedAssetLoader"/> that content can name.</summary>
public sealed class AddressedAssetLoaderObject : AssetLoaderObject<AddressedAssetLoader>;
