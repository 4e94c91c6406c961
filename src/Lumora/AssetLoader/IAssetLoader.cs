namespace Lumora.AssetLoader;

/// <summary>Hides where assets come from. A load never throws: its handle tells of a failure.</summary>
public interface IAssetLoader
{
    /// <summary>The handle is done on return.</summary>
    AssetLoadHandle<T> Load<T>(string key) where T : EngineObject;

    /// <summary>The handle may become done only in a later frame.</summary>
    AssetLoadHandle<T> LoadAsync<T>(string key) where T : EngineObject;

    void Release(AssetLoadHandle handle);
}
