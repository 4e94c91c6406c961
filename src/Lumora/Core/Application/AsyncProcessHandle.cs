using System.Runtime.CompilerServices;

namespace Lumora;

/// <summary>The outcome of a routine: await it, yield it from another routine, or listen for its end.</summary>
public sealed class AsyncProcessHandle(int id) : Wait, IAsyncProcessHandleSetter
{
    private readonly TaskCompletionSource<object?> completion = new();

    /// <summary>Raised when the routine ends, well or badly, before anything that awaits it resumes.</summary>
    public event Action? OnTerminate;

    public int Id => id;

    /// <summary>The last value that the routine yielded.</summary>
    public object? Result { get; private set; }

    public bool IsTerminated { get; private set; }

    public Exception? Exception { get; private set; }

    public bool HasError => Exception is not null;

    public Task<object?> Task => completion.Task;

    public override bool KeepWaiting => !IsTerminated;

    public new TaskAwaiter<object?> GetAwaiter() => Task.GetAwaiter();

    public void Complete(object? result)
    {
        Result = result;
        Terminate();
        completion.SetResult(result);
    }

    public void Error(Exception ex)
    {
        Exception = ex;
        Terminate();
        completion.SetException(ex);
    }

    private void Terminate()
    {
        IsTerminated = true;
        OnTerminate?.Invoke();
    }
}

/// <summary>The side of a process handle that whoever runs the process writes to.</summary>
public interface IAsyncProcessHandleSetter
{
    void Complete(object? result);

    void Error(Exception ex);
}
