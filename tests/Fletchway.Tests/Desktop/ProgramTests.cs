/*
 * Runs the built game as a separate process and judges it from outside, by its exit code, error
 * output, save files and window size. Every process goes through StartOn, which sets the display
 * it sees; AssertFails, Run and Output add the waiting and checking. Tests that need a window
 * start a virtual screen first and pass its display on. The test framework makes a new instance
 * for each test, so each has its own temporary folder, which Dispose removes.
 */
using System.Diagnostics;
using System.Globalization;
using Playtest;

namespace Fletchway.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The game's assembly is expected beside the test assembly, in the folder the tests run from.
    /// </summary>
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Fletchway.Desktop.dll");
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last value of each row is a text that the single error line must contain.
    /// </summary>
    [Theory]
    [InlineData("--size", "big", "540x960")]
    [InlineData("--server", "example.com", "http")]
    [InlineData("--colour", "red", "--colour")]
    public void A_bad_option_is_one_line_and_a_failure(string option, string value, string hint) => AssertFails(hint, option, value);

    [Fact]
    public void An_unusable_data_folder_is_one_line_and_a_failure()
    {
        // A plain file stands where a parent folder would be needed, so the folder below it can't
        // be created.
        File.WriteAllText(folder.File("file"), "");
        AssertFails("data folder", "--data", Path.Combine(folder.File("file"), "below"));
    }

    /// <summary>
    /// AssertFails starts the game with an empty DISPLAY, which is all that this case needs.
    /// </summary>
    [LinuxFact]
    public void Having_no_display_is_one_line_and_a_failure() => AssertFails("no display", "--data", folder.File("data"));

    [LinuxFact]
    public void Broken_content_is_one_line_and_a_failure()
    {
        // The game reads the content that lies beside it, so a copy of the game is given a broken folder.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, folder.File(Path.GetFileName(file)));
        }

        // GetFiles returns only the files at the top level, so the runtimes folder has to be
        // brought in separately, here by a link.
        Directory.CreateSymbolicLink(folder.File("runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        Directory.CreateDirectory(folder.File("content"));
        // The bracket is never closed, which makes the file invalid YAML.
        File.WriteAllText(folder.File("content/broken.yaml"), "entry: [");
        var copy = folder.File(Path.GetFileName(Game));
        using var screen = VirtualScreen.Start();

        AssertFails("broken.yaml", StartOn(screen.Display, "dotnet", [copy, "--data", folder.File("data")]));
    }

    [LinuxFact]
    public void A_signal_ends_the_game_in_order_and_saves_it()
    {
        using var screen = VirtualScreen.Start();
        // Each signal gets its own data folder, so the save left after INT can't satisfy the check
        // for TERM.
        foreach (var signal in (string[])["INT", "TERM"])
        {
            // A test run in the background hands down an ignored SIGINT.
            using var game = StartOn(screen.Display, "env", ["--default-signal", "dotnet", Game, "--data", folder.File(signal)]);
            try
            {
                // The search returns only once a window is visible, so the signal doesn't reach a
                // game that is still starting.
                Run(screen.Display, "xdotool", "search", "--sync", "--onlyvisible", "--name", "Fletchway");
                // The env program replaces itself with dotnet and keeps its process id, so the
                // signal goes to the game itself.
                Run(screen.Display, "kill", $"-{signal}", $"{game.Id}");

                Assert.True(game.WaitForExit(Patience));
                Assert.Equal(0, game.ExitCode);
                Assert.NotEmpty(Directory.GetFiles(folder.File(signal), "*.kd"));
            }
            finally
            {
                // Kill does nothing to a process that has exited, so this matters only when a step
                // above has failed.
                game.Kill();
            }
        }
    }

    [LinuxFact]
    public void A_window_asked_taller_than_the_screen_opens_within_it_in_the_same_shape()
    {
        using var screen = VirtualScreen.Start("1280x1024");
        using var game = StartOn(screen.Display, "dotnet", [Game, "--data", folder.File("data"), "--size", "1080x1920"]);
        try
        {
            var window = Output(screen.Display, "xdotool", "search", "--sync", "--onlyvisible", "--name", "Fletchway").Trim();
            var size = Output(screen.Display, "xwininfo", "-id", window);
            var (width, height) = (Number(size, "Width:"), Number(size, "Height:"));

            // The requested height of 1920 exceeds the screen's 1024. At 9 to 16, a window 1024
            // high would be 576 wide.
            Assert.InRange(height, 800, 1024);
            Assert.Equal(9f / 16, width / height, 0.01f);
        }
        finally
        {
            game.Kill();
        }

        // Takes the number after the colon on the one line that starts with the key once trimmed,
        // so "  Width: 576" gives 576. Single throws if no line or more than one matches.
        static float Number(string text, string key) =>
            float.Parse(text.Split('\n').Single(line => line.Trim().StartsWith(key, StringComparison.Ordinal)).Split(':')[1],
                CultureInfo.InvariantCulture);
    }

    private static void AssertFails(string hint, params string[] arguments) =>
        AssertFails(hint, StartOn(display: "", "dotnet", [Game, .. arguments]));

    private static void AssertFails(string hint, Process started)
    {
        using var game = started;
        // Reading to the end comes before waiting, because a child that fills an unread error pipe
        // would block and never exit.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Contains(hint, Assert.Single(lines));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    private static void Run(string display, string program, params string[] arguments)
    {
        using var process = StartOn(display, program, arguments);
        var finished = process.WaitForExit(Patience);
        // The process is killed before the assertion, so a program that overran its time isn't
        // left running when the test fails.
        process.Kill();
        Assert.True(finished, $"{program} did not finish");
    }

    private static string Output(string display, string program, params string[] arguments)
    {
        using var process = StartOn(display, program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Patience), $"{program} did not finish");
        return output;
    }

    /// <summary>
    /// Arguments go as an array and need no quoting. The child inherits the environment of the test
    /// run, with only DISPLAY replaced.
    /// </summary>
    private static Process StartOn(string display, string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
}
