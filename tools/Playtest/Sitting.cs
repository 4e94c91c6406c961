using System.Reflection;
using System.Text.Json.Nodes;
using Engine.Desktop;

namespace Playtest;

/// <summary>The real game in a fresh data folder, stepped frame by frame; with a window, it draws only the frames asked for.</summary>
internal sealed class Sitting : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly VirtualScreen? screen;
    private int errors;

    /// <param name="windowSize">The size of the window, or null to play without one.</param>
    public Sitting((int Width, int Height)? windowSize)
    {
        if (windowSize is not null)
        {
            screen = VirtualScreen.StartIfNeeded();
            Window = GameWindow.Open("Fletchway", windowSize);
            Host.ViewportSize = Window.ViewportSize;
        }

        Log.Written += Record;
    }

    public static (int Width, int Height) UsualSize => (540, 960);

    // The same host with and without a window, so that a seed gives the same run in both.
    public HeadlessHost Host { get; } = new()
    {
        DataFolder = Directory.CreateTempSubdirectory("fletchway-").FullName,
        ApplicationId = "com.lumora.fletchway",
    };

    public GameWindow? Window { get; }

    /// <summary>Starts the game, or starts it again on the same data folder.</summary>
    public void Launch(int seed, string? firstScene = "entry", params string[] moreContent) => Runtime.Start(Host, new RuntimeOptions
    {
        ContentFolders = [RuntimeOptions.FindFolder("content"), .. moreContent],
        Assemblies = [Assembly.Load("Lumora"), Assembly.Load("Lumora.Foliage"), Assembly.Load("Fletchway")],
        FirstScene = firstScene,
        Seed = seed,
    });

    public void Step() => Runtime.Step(FrameSeconds);

    public void Run(float seconds)
    {
        for (var frames = float.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Draw()
    {
        Window?.PumpEvents(feedInput: false);
        Window?.DrawFrame();
    }

    public void SaveShot(string folder, string name)
    {
        Window?.PumpEvents(feedInput: false);
        Window?.SaveScreenshot(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Prints the closing line, and gives the exit code.</summary>
    public int Report(JsonObject result, bool metGoal = true)
    {
        result["errors"] = errors;
        Console.WriteLine(result.ToJsonString());
        return metGoal && errors == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Runtime.Reset();
        Window?.Dispose();
        screen?.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine(entry);
        }
    }
}
