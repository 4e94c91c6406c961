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
            ["heapMb"] = Series(after.ConvertAll(each => each.Heap)),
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
        return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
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
