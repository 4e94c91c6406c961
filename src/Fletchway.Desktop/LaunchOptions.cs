using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Engine.Desktop;

namespace Fletchway.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool IsPhone, string? Server)
{
    private const int BadUsage = 2;
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options, unless they are wrong or only ask for help, and gives the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the save and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DesktopHost.DefaultDataFolder(Launcher.Title),
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size in pixels",
            HelpName = "WxH",
            CustomParser = ReadSize,
        };
        var phone = new Option<bool>("--phone") { Description = "Behave as on a phone" };
        var server = new Option<string?>("--server")
        {
            Description = "Share boards and backups on a server",
            HelpName = "URL",
            CustomParser = ReadUrl,
        };
        var command = new RootCommand($"Plays {Launcher.Title}.") { data, size, phone, server };
        command.SetAction(given =>
            play(new LaunchOptions(given.GetRequiredValue(data), given.GetValue(size), given.GetValue(phone), given.GetValue(server))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{Launcher.Title}: {first.Message} Try --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
        {
            return (width, height);
        }

        given.AddError($"--size takes two numbers from {SmallestSide} to {LargestSide}, as in 540x960, not '{text}'.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n is >= SmallestSide and <= LargestSide ? n : null;
    }

    private static string? ReadUrl(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            given.AddError($"--server takes an http or https address, not '{text}'.");
        }

        return text;
    }
}
