namespace Lumora.AssetLoader;

/// <summary>How a load has ended, if it has.</summary>
public enum AssetLoadStatus
{
    None,
    Success,
    Failed,
}

/// <summary>A load in progress or finished, to be given back to its loader when the asset is no longer needed.</summary>
public abstract class AssetLoadHandle(int controlId)
{
    public int ControlId => controlId;

    public AssetLoadStatus Status { get; protected set; }

    public bool IsDone => Status != AssetLoadStatus.None;

    public float PercentComplete => PercentCompleteFunc();

    public Exception? OperationException { get; protected set; }

    protected Func<float> PercentCompleteFunc { get; set; } = null!;
}

/// <summary>The load of an asset of type <typeparamref name="T"/>.</summary>
public sealed class AssetLoadHandle<T>(int controlId) : AssetLoadHandle(controlId), IAssetLoadHandleSetter<T>
    where T : EngineObject
{
    public T? Result { get; private set; }

    /// <summary>Completes with the asset, or with nothing after a failure; it never faults.</summary>
    public Task<T?> Task { get; private set; } = null!;

    void IAssetLoadHandleSetter<T>.SetStatus(AssetLoadStatus status) => Status = status;

    void IAssetLoadHandleSetter<T>.SetResult(T? result) => Result = result;

    void IAssetLoadHandleSetter<T>.SetPercentCompleteFunc(Func<float> function) => PercentCompleteFunc = function;

    void IAssetLoadHandleSetter<T>.SetTask(Task<T?> task) => Task = task;

    void IAssetLoadHandleSetter<T>.SetOperationException(Exception? error) => OperationException = error;
}

/// <summary>The side of a load handle that its loader writes to.</summary>
public interface IAssetLoadHandleSetter<T>
{
    void SetStatus(AssetLoadStatus status);

    void SetResult(T? result);

    void SetPercentCompleteFunc(Func<float> function);

    void SetTask(Task<T?> task);

    void SetOperationException(Exception? error);
}
