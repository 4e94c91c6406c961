using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Engine.Desktop;

namespace Playtest;

/// <summary>The real game in a fresh data folder, stepped frame by frame; with a window, it draws only the frames asked for.</summary>
internal class Sitting : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const float StallGap = 30;

    private readonly VirtualScreen? screen;
    private readonly bool ownsDataFolder;
    private double nextStall = StallGap;
    private RuntimeOptions? launched;

    /// <param name="windowSize">The size of the window, or null to play without one.</param>
    /// <param name="dataFolder">Where the save lies, which outlives the sitting; a fresh folder of its own when null.</param>
    public Sitting((int Width, int Height)? windowSize, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;

        // The same host with and without a window, so that a seed gives the same run in both.
        Host = new()
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("fletchway-").FullName,
            ApplicationId = "com.lumora.fletchway",
        };
        if (windowSize is not null)
        {
            // As the game does at launch, so that a picture first shown in play is not parsed in that frame.
            PicturesParsed = Drawings.ParseAhead(RuntimeOptions.FindFolder("content"));
            screen = VirtualScreen.StartIfNeeded();
            Window = GameWindow.Open("Fletchway", windowSize);
            Host.ViewportSize = Window.ViewportSize;
        }

        Log.Written += Record;
    }

    public static (int Width, int Height) UsualSize => (540, 960);

    /// <summary>Ends when the pictures are parsed, which the game's launcher has long seen by the time a player sits in the menu.</summary>
    public Task PicturesParsed { get; } = Task.CompletedTask;

    public HeadlessHost Host { get; }

    public GameWindow? Window { get; }

    /// <summary>The virtual screen that was started for the window, if one was needed.</summary>
    public string? Display => screen?.Display;

    public Hand Hand => field ??= new Hand(this);

    public List<LogEntry> Errors { get; } = [];

    /// <summary>The real time that each step covers.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    /// <summary>
    /// The real time of one frame in every <see cref="StallGap"/> seconds of play, as after a pause of the process; 0 for none.
    /// </summary>
    public float StallSeconds { get; set; }

    /// <summary>Draws one frame in so many, if there is a window; 0 draws only when asked.</summary>
    public int DrawEvery { get; set; }

    /// <summary>The real time that all steps have covered, across launches.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Starts the game, or starts it again on the same data folder.</summary>
    public void Launch(int seed, string? firstScene = "entry", params string[] moreContent)
    {
        launched = new RuntimeOptions
        {
            ContentFolders = [RuntimeOptions.FindFolder("content"), .. moreContent],
            Assemblies = [Assembly.Load("Lumora"), Assembly.Load("Lumora.Foliage"), Assembly.Load("Fletchway")],
            FirstScene = firstScene,
            Seed = seed,
        };
        Runtime.Start(Host, launched);
    }

    /// <summary>Closes the game, in order unless <paramref name="isKilled"/>, and starts it again.</summary>
    public void Relaunch(bool isKilled = false)
    {
        if (!isKilled)
        {
            Runtime.Quit();
        }

        Runtime.Start(Host, launched! with { Seed = launched.Seed + 1 });
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var length = FrameLength;
            if (StallSeconds > 0 && SecondsPlayed >= nextStall)
            {
                (length, nextStall) = (StallSeconds, SecondsPlayed + StallGap);
            }

            Runtime.Step(length);
            SecondsPlayed += length;
            if (DrawEvery > 0 && Time.FrameCount % DrawEvery == 0)
            {
                Draw();
            }
        }
    }

    public void Run(float seconds) => Step((int)float.Round(seconds / FrameLength));

    /// <summary>Plays on as a real player's machine would, each frame lasting as long on the wall clock as in the game.</summary>
    public void SitInRealTime(float seconds)
    {
        for (var sat = Stopwatch.StartNew(); sat.Elapsed.TotalSeconds < seconds;)
        {
            Step();
            Thread.Sleep(TimeSpan.FromSeconds(FrameLength));
        }
    }

    /// <summary>Plays on until the goal holds; <paramref name="isRealWork"/> leaves other threads time for a request or a disk.</summary>
    public void RunUntil(
        Func<bool> goal, float patience = 30, bool isRealWork = false, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        for (var waited = 0f; !goal(); waited += FrameLength)
        {
            if (waited > patience)
            {
                throw new MissedGoalException($"After {patience} seconds, still not: {what}");
            }

            Step();
            if (isRealWork)
            {
                Thread.Sleep(2);
            }
        }
    }

    /// <summary>Plays a verb to its end or to a missed goal, prints the closing line, and gives the exit code.</summary>
    public int Report(Action<JsonObject> play)
    {
        var result = new JsonObject();
        try
        {
            play(result);
            return Report(result);
        }
        catch (Exception error) when (error is MissedGoalException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return Report(result, metGoal: false);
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
        result["errors"] = Errors.Count;
        Console.WriteLine(result.ToJsonString());
        return metGoal && Errors.Count == 0 ? 0 : 1;
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Runtime.Reset();
        Window?.Dispose();
        screen?.Dispose();
        if (ownsDataFolder)
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            lock (Errors)
            {
                Errors.Add(entry);
            }

            Console.Error.WriteLine(entry);
        }
    }
}
