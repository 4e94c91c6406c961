using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A scene load or unload that happens in a later frame. Awaiting it never throws: look at <see cref="Error"/>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource<SceneOperation> completion = new();
    private readonly Func<Scene> work;
    private Action<SceneOperation>? completed;

    internal SceneOperation(Func<Scene> work) => this.work = work;

    /// <summary>Raised when the operation ends, or at once if it has.</summary>
    public event Action<SceneOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }
        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public Scene? Scene { get; private set; }

    public Exception? Error { get; private set; }

    public TaskAwaiter<SceneOperation> GetAwaiter() => completion.Task.GetAwaiter();

    internal void Run()
    {
        try
        {
            Scene = work();
        }
        catch (Exception error)
        {
            Error = error;
            Log.Exception(error);
        }

        IsDone = true;
        Log.Guard(this, static operation => operation.completed?.Invoke(operation));
        completion.SetResult(this);
    }
}
