/*
 * Measures how long the built game takes from launch to its line about the launcher, in wall time
 * and in processor time. Measure runs the starts one after another and sums them up as medians,
 * plus the fastest. Start gives each its own data folder and process, and clears both away
 * afterwards.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Starts the real program several times on a fresh data folder, and waits for it to say that it has shown the launcher.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static JsonObject Measure(string game, string? display)
    {
        if (!File.Exists(game))
        {
            throw new MissedGoalException($"The game isn't built at '{game}'. Run ./play --help, or give --game.");
        }

        var starts = Enumerable.Range(0, Starts).Select(_ => Start(game, display)).ToList();
        return new JsonObject
        {
            ["firstFrameMs"] = double.Round(starts.Select(start => start.Wall).Median()),
            ["fastestStartMs"] = double.Round(starts.Min(start => start.Wall)),
            ["startWorkMs"] = double.Round(starts.Select(start => start.Work).Median()),
        };
    }

    private static (double Wall, double Work) Start(string game, string? display)
    {
        var data = Directory.CreateTempSubdirectory("fletchway-");
        var command = new ProcessStartInfo("dotnet", [game, "--data", data.FullName]) { RedirectStandardOutput = true };
        if (display is not null)
        {
            command.Environment["DISPLAY"] = display;
        }

        // Read before the process is started, so that loading the runtime counts too.
        var begun = Clocks.Wall;
        using var process = Process.Start(command)!;
        try
        {
            // ReadLine gives null once the output closes, which ends the loop and leads to the
            // exception below.
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains("launcher is on screen", StringComparison.Ordinal))
                {
                    return (Clocks.Wall - begun, process.TotalProcessorTime.TotalMilliseconds);
                }
            }

            throw new MissedGoalException("The game ended before it showed the launcher.");
        }
        finally
        {
            // Runs after the returned times were taken, so clearing up isn't measured. The process
            // must be gone before its folder is deleted.
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
