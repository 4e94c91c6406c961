namespace Playtest;

/// <summary>What one step of the game cost, and whether time was passing in it.</summary>
internal readonly record struct StepCost(double Milliseconds, long Bytes, bool IsPaused);

/// <summary>Measures each step from inside the frame loop, which leaves out whatever the test player does between steps.</summary>
internal sealed class StepMeter : IDisposable
{
    private readonly LoopPhase start;
    private readonly LoopPhase end;
    private (double Work, long Bytes) before;

    public StepMeter()
    {
        FrameLoop.Root.Children.Insert(0, start = new LoopPhase(typeof(StepMeter), Start));
        FrameLoop.Root.Children.Add(end = new LoopPhase(typeof(StepMeter), End));
    }

    public List<StepCost> Steps { get; } = [];

    public void Dispose() => FrameLoop.Root.Children.RemoveAll(phase => phase == start || phase == end);

    private void Start() => before = (Clocks.ThreadWork, GC.GetAllocatedBytesForCurrentThread());

    private void End() =>
        Steps.Add(new StepCost(Clocks.ThreadWork - before.Work, GC.GetAllocatedBytesForCurrentThread() - before.Bytes, Time.Delta == 0));
}
