/*
 * Lends objects from a stack of idle ones and asks the factory for a new one when no live one is
 * left. Store pushes a returned object back on container, while Lend in the base class can record
 * what is out. Clearing the pool empties the stack and allows another Prewarm.
 */
namespace Lumora;

/// <summary>A pool whose objects all come from one factory. The last one returned is the first handed out.</summary>
public abstract class ScriptablePool<T> : PoolAsset<T>, IPool<T>
    where T : class
{
    protected readonly Stack<T> container = new();

    public abstract IFactory<T>? Factory { get; set; }

    protected bool IsPrewarmed { get; set; }

    /// <summary>
    /// Works once until the pool is cleared; further calls only log a warning. The new objects go
    /// straight onto the stack without Lend, so they do not count as lent.
    /// </summary>
    public virtual void Prewarm(int size)
    {
        if (IsPrewarmed)
        {
            Log.Warning($"Pool {Name} has already been prewarmed.");
            return;
        }

        for (var i = 0; i < size; i++)
        {
            container.Push(Create());
        }

        IsPrewarmed = true;
    }

    public virtual T Request() => Lend(PopLive(container) ?? Create());

    public virtual IEnumerable<T> Request(int count)
    {
        var members = new List<T>(count);
        while (members.Count < count)
        {
            members.Add(Request());
        }

        return members;
    }

    protected virtual T Create() => (Factory ?? throw new InvalidOperationException($"Pool {Name} has no factory.")).Create();

    private protected override void Store(T member) => container.Push(member);

    private protected override void ForgetIdle()
    {
        container.Clear();
        IsPrewarmed = false;
    }

    private protected override void ForgetDestroyed()
    {
        base.ForgetDestroyed();
        DropGone(container);
    }
}
