/*
 * Walks through the game's screens in one language and reports those it saw. Run sets the language
 * on the host before Tour starts, and gives the sitting a window size only if pictures are wanted.
 * Tour gathers its faults during the walk, so one bad screen doesn't hide the next.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Opens every screen, saves a picture of each, and fails if any of their words don't fit.</summary>
internal static class TourVerb
{
    /// <summary>
    /// Any other language is refused while the command line is parsed, before Run begins.
    /// </summary>
    private static readonly Option<string> Language =
        new Option<string>("--language") { Description = "The device's language", DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong("en", "es", "de", "ru");

    public static Command Command()
    {
        var command = new Command("tour", "Opens every screen, and saves a picture named after each.") { Shots, Language };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var shots = given.GetValue(Shots);
        using var sitting = new Sitting(shots is null ? null : Sitting.UsualSize);
        sitting.Host.Language = given.GetRequiredValue(Language);
        return sitting.Report(result =>
        {
            var tour = new Tour(sitting, shots);
            tour.Walk();
            result["screens"] = new JsonArray([.. tour.Screens.Select(name => JsonValue.Create(name))]);
            // Thrown after the screens are listed, with one fault to a line.
            if (tour.Faults.Count > 0)
            {
                throw new MissedGoalException(string.Join('\n', tour.Faults));
            }
        });
    }
}
