/*
 * Runs the chosen benchmarks one after another in a single sitting and merges their figures into
 * one flat report. Run picks the figures and decides whether a window is needed; each benchmark
 * returns named values, which are copied under the same names, so a name used twice would keep
 * only the later value.
 */
using System.CommandLine;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Measures what the game costs. Only an error fails it: the figures depend on the machine.</summary>
internal static class BenchVerb
{
    private const string Help = """
        Measures the cost of frames, headless and in the window. Costs are processor time where the system tells it, else wall time.
        timesRealTime, lateToEarly, bytesPerFrame: the game's steps down the longest chapter, in plain and in strong gear; the worse one.
        frameToEmptyFrame: a run in strong gear at 540x960, over the same window and renderer with a camera that has nothing in view.
        frameToBareClear: the same, over a frame with no camera, which only clears the window.
        idleMenuBytes: all that 120 drawn frames on each tab allocate. peakMb: this process, having drawn the menu and that run.
        heapMbAfterRuns: the managed heap after a full, compacting collection, back in the menu after runs 1, 5, 10 and 20 of twenty
        lost in the first chapter; processMb: this process at those moments.
        firstFrameMs: from starting the real program until it has shown the launcher; the median of five, by the wall clock.
        """;

    private static readonly Option<Figures[]> Only =
        new("--only") { Description = "Measures only these", AllowMultipleArgumentsPerToken = true };

    private static readonly Option<string> Game = new("--game")
    {
        Description = "The program whose start is timed; that of ./play unless given",
        HelpName = "DLL",
    };

    /// <summary>
    /// The order here is the order of measuring when --only isn't given.
    /// </summary>
    private enum Figures
    {
        Drawing,
        Growth,
        Steps,
        Start,
    }

    public static Command Command()
    {
        var command = new Command("bench", Help) { Only, Shots, Game };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // A missing or empty --only means all the figures.
        var wanted = given.GetValue(Only) is [_, ..] only ? only : Enum.GetValues<Figures>();
        // Only a request for Steps and nothing else goes without a window. Steps with Growth opens
        // one, and so does Start alone.
        using var sitting = new Sitting(wanted is [Figures.Steps] ? null : Sitting.UsualSize);
        return sitting.Report(report =>
        {
            foreach (var figures in wanted)
            {
                // The last arm stands for Start, but would also catch a new member that has no arm
                // of its own.
                var measured = figures switch
                {
                    Figures.Drawing => new DrawBench(sitting, given.GetValue(Shots)).Measure(),
                    Figures.Growth => GrowthBench.Measure(sitting),
                    Figures.Steps => StepBench.Measure(sitting),
                    _ => StartBench.Measure(given.GetValue(Game) ?? BuiltGame(), sitting.Display),
                };
                foreach (var (name, value) in measured)
                {
                    // A JSON node can have only one parent, and this one belongs to the measured
                    // object, so the report needs a clone. A null value stays null.
                    report[name] = value?.DeepClone();
                }
            }
        });
    }

    /// <summary>
    /// Only puts the path together; the program has to be built there beforehand.
    /// </summary>
    private static string BuiltGame() => Path.Combine(RuntimeOptions.FindFolder("artifacts"), "play", "Fletchway.Desktop.dll");
}
