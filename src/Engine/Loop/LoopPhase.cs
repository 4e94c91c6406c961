namespace Engine;

/// <summary>A node of the frame loop: its own work, then its children in order.</summary>
public sealed class LoopPhase(Type tag, Action? run = null)
{
    /// <summary>Names the phase, so that others can find it and insert themselves beside it.</summary>
    public Type Tag { get; } = tag;

    public Action? Run { get; set; } = run;

    public List<LoopPhase> Children { get; init; } = [];

    /// <summary>When set, the phase runs for as long as this holds instead of once a frame.</summary>
    public Func<bool>? RepeatWhile { get; init; }

    /// <summary>This phase or the first one below it that has the tag.</summary>
    public LoopPhase? Find(Type wanted) =>
        Tag == wanted ? this : Children.Select(child => child.Find(wanted)).FirstOrDefault(found => found is not null);

    internal void Execute()
    {
        if (RepeatWhile is null)
        {
            ExecuteOnce();
            return;
        }

        while (RepeatWhile())
        {
            ExecuteOnce();
        }
    }

    private void ExecuteOnce()
    {
        Log.Guard(Run, static work => work?.Invoke());
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Execute();
        }
    }
}
