using System.Reflection;
using Engine.Desktop;
using Lumora.SceneFlow;

namespace Fletchway.Desktop;

/// <summary>Wires the game to its window, data folder and log, and plays it to its end.</summary>
internal static class Launcher
{
    public const string Title = "Fletchway";

    private static ContentException? brokenContent;

    public static int Play(LaunchOptions options)
    {
        if (WhyUnusable(options.DataFolder) is { } reason)
        {
            return Fail($"The data folder '{options.DataFolder}' can't be used: {reason}");
        }

        var logFile = new BoundedFile(Path.Combine(options.DataFolder, "log.txt"));
        Log.Written += entry => Record(entry, logFile);
        try
        {
            using var loop = new WindowLoop();

            // Opening the window is the longest step of starting, and leaves the other processors idle.
            var game = GameOptions();
            Runtime.ReadAhead(game);
            Drawings.ParseAhead(game.ContentFolders[0]);
            using var window = GameWindow.Open(Title, options.Size, waitsForScreen: true);
            using var soundCard = SoundCard.TryOpen();
            Runtime.Start(CreateHost(window, soundCard, options), game);
            NoteFirstSight(loop);
            loop.Run(window);
        }
        catch (Exception error) when (error is PlatformNotSupportedException or ContentException)
        {
            return Fail(error.Message);
        }

        return brokenContent is null ? 0 : Fail(brokenContent.Message);
    }

    private static RuntimeOptions GameOptions() => new()
    {
        ContentFolders = [RuntimeOptions.FindFolder("content")],
        Assemblies = [Assembly.Load("Lumora"), Assembly.Load("Fletchway")],
        FirstScene = "entry",
    };

    private static DesktopHost CreateHost(GameWindow window, SoundCard? soundCard, LaunchOptions options) => new(window)
    {
        DataFolder = Path.GetFullPath(options.DataFolder),
        ApplicationId = "com.lumora.fletchway",
        Audio = soundCard,
        IsPhone = options.IsPhone,
        Settings = options.Server is { } server ? new() { ["server"] = server } : [],
    };

    /// <summary>Puts the end of start-up in the log, where a slow one shows, and where the benchmark looks for it.</summary>
    private static void NoteFirstSight(WindowLoop loop)
    {
        loop.FrameShown += Look;

        void Look()
        {
            if (Scenes.Find(SceneNames.Launcher) is not null)
            {
                loop.FrameShown -= Look;
                Log.Info("The launcher is on screen.");
            }
        }
    }

    /// <remarks>A folder that is there but can't be written still plays: the game says in the window that nothing is saved.</remarks>
    private static string? WhyUnusable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return error.Message;
        }
    }

    private static void Record(LogEntry entry, BoundedFile logFile)
    {
        logFile.TryAppend($"{DateTime.Now:s} {entry}");
        if ((entry.Exception as ContentException ?? entry.Exception?.InnerException as ContentException) is not { } fault)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        }
        else if (brokenContent is null)
        {
            // Content loads as it is needed, so a fault can surface late; nothing sensible can follow it.
            brokenContent = fault;
            Runtime.Quit();
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"{Title}: {message}");
        return 1;
    }
}
