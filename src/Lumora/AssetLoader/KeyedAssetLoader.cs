namespace Lumora.AssetLoader;

/// <summary>The handle keeping that all loaders share, around a lookup by key.</summary>
public abstract class KeyedAssetLoader : IAssetLoader
{
    private int nextControlId;

    public AssetLoadHandle<T> Load<T>(string key) where T : EngineObject
    {
        var (handle, completion) = Begin<T>();
        Finish(handle, completion, key);
        return handle;
    }

    public virtual AssetLoadHandle<T> LoadAsync<T>(string key) where T : EngineObject
    {
        var (handle, completion) = Begin<T>();
        App.RunOnMainThread(() => Finish(handle, completion, key));
        return handle;
    }

    public virtual void Release(AssetLoadHandle handle)
    {
    }

    private protected static InvalidOperationException NotFound(string key) => new($"Requested asset（Key: {key}）was not found.");

    /// <summary>The asset under a key; whatever this throws becomes the handle's error.</summary>
    private protected abstract T Fetch<T>(string key) where T : EngineObject;

    private protected virtual void OnIssued(AssetLoadHandle handle)
    {
    }

    private (AssetLoadHandle<T> Handle, TaskCompletionSource<T?> Completion) Begin<T>() where T : EngineObject
    {
        var handle = new AssetLoadHandle<T>(nextControlId++);
        var completion = new TaskCompletionSource<T?>();
        IAssetLoadHandleSetter<T> setter = handle;
        setter.SetPercentCompleteFunc(() => handle.IsDone ? 1 : 0);
        setter.SetTask(completion.Task);
        OnIssued(handle);
        return (handle, completion);
    }

    private void Finish<T>(AssetLoadHandle<T> handle, TaskCompletionSource<T?> completion, string key) where T : EngineObject
    {
        IAssetLoadHandleSetter<T> setter = handle;
        try
        {
            setter.SetResult(Fetch<T>(key));
            setter.SetStatus(AssetLoadStatus.Success);
        }
        catch (Exception error)
        {
            setter.SetOperationException(error);
            setter.SetStatus(AssetLoadStatus.Failed);
        }

        completion.SetResult(handle.Result);
    }
}
