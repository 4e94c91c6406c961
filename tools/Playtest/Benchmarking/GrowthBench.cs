using System.Runtime;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>What stays in memory after each of twenty lost runs, played back to back in the window.</summary>
internal static class GrowthBench
{
    private const int Runs = 20;

    /// <summary>By then the runs have loaded the content that they need, which is kept on purpose.</summary>
    private const int Settled = 5;

    public static JsonObject Measure(Sitting sitting)
    {
        sitting.StartOverAt(chapter: 1);
        sitting.DrawEvery = 120;
        var after = Enumerable.Range(0, Runs).Select(_ => LoseARun(sitting)).ToList();
        sitting.DrawEvery = 0;
        return new JsonObject
        {
            ["heapMbAfterRuns"] = Series(after.ConvertAll(each => each.Heap)),
            ["processMb"] = Series(after.ConvertAll(each => each.Process)),
        };
    }

    private static (long Heap, long Process) LoseARun(Sitting sitting)
    {
        sitting.PressPlay();
        var result = new RunPlayer(sitting).Play();
        sitting.RunUntil(() => Eyes.See(result.IsWin ? "WinPopup" : "LosePopup"));
        sitting.LeaveResult();
        sitting.SettleMenu();
        return (HeapAfterCompacting(), Environment.WorkingSet);
    }

    /// <summary>What the managed heap holds once every object that nothing holds has gone, and the rest lie packed together.</summary>
    private static long HeapAfterCompacting()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

        // A finalizer may let go of more, which the second collection then takes.
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    private static JsonObject Series(List<long> bytes)
    {
        const double Megabyte = 1 << 20;
        JsonObject series = [];
        foreach (var run in (int[])[1, Settled, Runs / 2, Runs])
        {
            series[$"run{run}"] = double.Round(bytes[run - 1] / Megabyte, 1);
        }

        return series;
    }
}
