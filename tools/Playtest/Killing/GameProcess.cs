using System.Diagnostics;

namespace Playtest;

/// <summary>The real program in a process of its own, on a display, whose window focus can be taken away and given back.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly TaskCompletionSource shown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string? display;
    private readonly Queue<string> heard = [];
    private (string Opening, TaskCompletionSource<string> Said)? awaited;
    private Process? flicker;

    private GameProcess(string program, IEnumerable<string> arguments, string? display)
    {
        this.display = display;
        var command = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            command.Environment["DISPLAY"] = display;
        }

        process = new Process { StartInfo = command };
        process.OutputDataReceived += (_, line) => Heard(line.Data);
        process.ErrorDataReceived += (_, line) => Heard(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What the game logged as an error, in its own words.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Why the launcher isn't showing, for a start that failed.</summary>
    public string Silence => process.HasExited
        ? $"the game ended with code {process.ExitCode}, having said: {LastWords()}"
        : $"the game runs, but hasn't shown its launcher; it said: {LastWords()}";

    public static GameProcess Start(string game, string dataFolder, string? display)
    {
        if (!File.Exists(game))
        {
            throw new MissedGoalException($"The game isn't built at '{game}'. Run ./play --help, or give --game.");
        }

        return new(game, ["--data", dataFolder], display);
    }

    /// <summary>This very playtest, with other arguments: the real game played by pointer in a process that can be killed.</summary>
    public static GameProcess StartPlaytest(IEnumerable<string> arguments, string? display) =>
        new(typeof(GameProcess).Assembly.Location, arguments, display);

    /// <returns>Whether the launcher was shown in time; false also when the game ended first.</returns>
    public bool WaitForLauncher(TimeSpan patience) =>
        Task.WaitAny([shown.Task, process.WaitForExitAsync()], patience) == 0;

    /// <summary>Waits for a line that begins with <paramref name="opening"/>, even one said shortly before.</summary>
    /// <returns>The rest of the line, or null when it didn't come in time or the process ended first.</returns>
    public string? WaitForLine(string opening, TimeSpan patience)
    {
        var said = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (heard)
        {
            awaited = (opening, said);
            foreach (var line in heard)
            {
                Answer(line);
            }
        }

        return Task.WaitAny([said.Task, process.WaitForExitAsync()], patience) == 0 ? said.Task.Result : null;
    }

    /// <summary>Takes the focus from the window and gives it back, over and over, until the game ends.</summary>
    /// <remarks>The game writes its save each time it loses the focus.</remarks>
    public void Flicker(TimeSpan gap, int times)
    {
        var window = Xdo("search", "--pid", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
        var root = Xdo("search", "--maxdepth", "0", "--name", "").Split('\n')[0];
        if (window.Length == 0 || root.Length == 0)
        {
            throw new MissedGoalException("The game's window can't be found on the display.");
        }

        var seconds = gap.TotalSeconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
        var steps = Enumerable.Repeat<string[]>(["windowfocus", window, "sleep", seconds, "windowfocus", root, "sleep", seconds], times);
        flicker = Process.Start(Tool(steps.SelectMany(step => step)))!;
    }

    /// <summary>Ends the process at once, as a power cut or the system's task killer would: nothing of the game runs after it.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        StopFlicker();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        StopFlicker();
        process.Dispose();
    }

    private void Heard(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (heard)
        {
            heard.Enqueue(line);
            if (heard.Count > 8)
            {
                heard.Dequeue();
            }

            Answer(line);
        }

        if (line.Contains("launcher is on screen", StringComparison.Ordinal))
        {
            shown.TrySetResult();
        }

        if (line.Contains("[Error]", StringComparison.Ordinal))
        {
            lock (Errors)
            {
                Errors.Add(line);
            }
        }
    }

    private void Answer(string line)
    {
        if (awaited is var (opening, said) && line.StartsWith(opening, StringComparison.Ordinal))
        {
            said.TrySetResult(line[opening.Length..]);
        }
    }

    private string LastWords()
    {
        lock (heard)
        {
            return string.Join(" / ", heard);
        }
    }

    private void StopFlicker()
    {
        if (flicker is { HasExited: false })
        {
            flicker.Kill();
            flicker.WaitForExit();
        }

        flicker?.Dispose();
        flicker = null;
    }

    private string Xdo(params string[] arguments)
    {
        var command = Tool(arguments);
        command.RedirectStandardOutput = true;
        using var tool = Process.Start(command)!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }

    private ProcessStartInfo Tool(IEnumerable<string> arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments);
        if (display is not null)
        {
            command.Environment["DISPLAY"] = display;
        }

        return command;
    }
}
