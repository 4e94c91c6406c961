/*
 * Plays at random for a span of game time and reports where the game got stuck. Run makes a
 * Sitting without a window, sets whether it acts as a phone, and hands it to a seeded Monkey,
 * whose faults and screens are read once its play is over.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Lets a monkey loose on the game, and fails if it gets stuck, runs into debt or provokes an error.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<float> Minutes = Defaulted("--minutes", "How long, in game time", 30f);
    private static readonly Option<bool> Trace = new("--trace") { Description = "Prints every step" };

    public static Command Command()
    {
        var command = new Command("monkey", "Taps, drags, types and restarts at random.") { Seed, Minutes, Phone, Trace };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var sitting = new Sitting(windowSize: null);
        sitting.Host.IsPhone = given.GetValue(Phone);
        return sitting.Report(report =>
        {
            var monkey = new Monkey(sitting, given.GetValue(Seed)) { Witness = given.GetValue(Trace) ? Console.WriteLine : null };
            // Play is given seconds: the usual 30 minutes become 1800.
            monkey.Play(given.GetValue(Minutes) * 60);
            report["stuck"] = monkey.Faults.Count;
            report["screens"] = new JsonArray([.. monkey.Screens.Select(name => JsonValue.Create(name))]);
            // Comes last, so that the figures are in the report before the faults are thrown as
            // one message.
            if (monkey.Faults.Count > 0)
            {
                throw new MissedGoalException(string.Join("\n\n", monkey.Faults));
            }
        });
    }
}
