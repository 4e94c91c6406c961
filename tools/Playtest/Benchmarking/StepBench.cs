using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>The cost of the game's steps without a window, down the whole of the longest chapter.</summary>
internal static class StepBench
{
    private const int Repeats = 3;

    /// <summary>Early and late are each this share of the track.</summary>
    private const float Stretch = 0.2f;

    public static JsonObject Measure(Sitting sitting)
    {
        JsonObject[] gears = [Measure(sitting, Gear.Strong), Measure(sitting, Gear.Plain)];
        return new JsonObject
        {
            ["timesRealTime"] = gears.Min(gear => (double)gear["timesRealTime"]!),
            ["lateToEarly"] = gears.Max(gear => (double)gear["lateToEarly"]!),
            ["bytesPerFrame"] = gears.Max(gear => (double)gear["bytesPerFrame"]!),
            ["strongGear"] = gears[0],
            ["plainGear"] = gears[1],
        };
    }

    private static JsonObject Measure(Sitting sitting, Gear gear)
    {
        var runs = Enumerable.Range(0, Repeats).Select(_ => LongRun(sitting, gear)).ToList();

        // The repeats are the same run. A step's cheapest showing is free of warming up and of whatever else the machine did just then.
        var steady = Enumerable.Range(0, runs.Min(run => run.Count))
            .Where(step => !runs[0][step].IsPaused).Select(step => runs.Min(run => run[step].Milliseconds)).ToList();
        var stretch = (int)(steady.Count * Stretch);
        var (early, late) = (steady[..stretch].Average(), steady[^stretch..].Average());
        return new JsonObject
        {
            ["timesRealTime"] = double.Round(sitting.FrameLength * 1000 / runs.SelectMany(run => run).Average(step => step.Milliseconds)),
            ["lateToEarly"] = double.Round(late / early, 2),
            ["bytesPerFrame"] = double.Round(runs.Max(run => run.Average(step => step.Bytes))),
            ["earlyMs"] = double.Round(early, 4),
            ["lateMs"] = double.Round(late, 4),
        };
    }

    /// <summary>Plays the last chapter up to its final boss.</summary>
    private static List<StepCost> LongRun(Sitting sitting, Gear gear)
    {
        sitting.StartOverAt(Roads.LastChapter);
        sitting.PressPlay();
        var track = RunPlayer.Level!.LevelData;
        var lastGate = track.Stages.Count() - 2;
        using var meter = new StepMeter();
        new PacePlayer(sitting, gear).PlayUntil(() => track.StageCurrentCount >= lastGate);
        return meter.Steps;
    }
}
