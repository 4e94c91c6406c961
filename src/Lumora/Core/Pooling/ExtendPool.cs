using System.Runtime.CompilerServices;

namespace Lumora;

/// <summary>A pool that is given the template with each request, and reuses only copies of that template.</summary>
public abstract class ExtendPool<T> : PoolAsset<T>
    where T : class
{
    // Shared, since a copy may come back to another pool than made it; weak, since most copies end with their scene.
    private static readonly ConditionalWeakTable<T, T> TemplateOf = [];

    private readonly Dictionary<T, Stack<T>> idleByTemplate = new(ReferenceEqualityComparer.Instance);

    /// <summary>Returned objects that no pool made. They are put away like the others, but match no request.</summary>
    private readonly List<T> strangers = [];

    protected IEnumerable<T> Idle => idleByTemplate.Values.SelectMany(copies => copies).Concat(strangers);

    public virtual T Request(T t)
    {
        if (PopLive(IdleCopiesOf(t)) is not { } member)
        {
            member = Create(t);
            TemplateOf.AddOrUpdate(member, t);
        }

        return Lend(member);
    }

    protected abstract T Create(T t);

    private protected override void Store(T member)
    {
        if (TemplateOf.TryGetValue(member, out var template))
        {
            IdleCopiesOf(template).Push(member);
        }
        else
        {
            strangers.RemoveAll(IsGone);
            strangers.Add(member);
        }
    }

    private protected override void ForgetIdle()
    {
        idleByTemplate.Clear();
        strangers.Clear();
    }

    private protected override void ForgetDestroyed()
    {
        base.ForgetDestroyed();
        foreach (var copies in idleByTemplate.Values)
        {
            DropGone(copies);
        }

        strangers.RemoveAll(IsGone);
    }

    private Stack<T> IdleCopiesOf(T template) =>
        idleByTemplate.TryGetValue(template, out var copies) ? copies : idleByTemplate[template] = new Stack<T>();
}
