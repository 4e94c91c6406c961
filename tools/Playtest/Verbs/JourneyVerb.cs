using System.CommandLine;

namespace Playtest;

/// <summary>Plays a newcomer's first sitting, from the first launch to the second.</summary>
internal static class JourneyVerb
{
    // A virtual screen draws in software, and would take minutes over every frame.
    private const int WindowFrameGap = 20;

    private static readonly Option<int> Seed = new("--seed") { Description = "The same seed plays the same way", DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> Window = new("--window") { Description = "Plays in a window" };
    private static readonly Option<bool> Phone = new("--phone") { Description = "As on a phone, with ads shown, closed early and failing" };
    private static readonly Option<string> Shots = new("--shots") { Description = "Where pictures of the milestones go", HelpName = "DIR" };

    public static Command Command()
    {
        var command = new Command("journey", "Plays from the first launch to a win, and relaunches.") { Seed, Window, Phone, Shots };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var sitting = new Sitting(given.GetValue(Window) || given.GetValue(Shots) is not null ? Sitting.UsualSize : null);
        sitting.DrawEvery = given.GetValue(Window) ? WindowFrameGap : 0;
        sitting.Host.IsPhone = given.GetValue(Phone);
        return sitting.Report(report =>
        {
            (report["won"], report["progressKept"]) = (false, false);
            sitting.Launch(given.GetValue(Seed));
            var journey = new Journey(sitting, given.GetValue(Shots));
            journey.Arrive();
            journey.Lose();
            journey.BuyTalent();
            report["runsToWin"] = journey.Win();
            report["won"] = true;
            journey.ComeBack();
            report["progressKept"] = true;
        });
    }
}
