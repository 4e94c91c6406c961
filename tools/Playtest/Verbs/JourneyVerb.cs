using System.CommandLine;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Plays a newcomer's first sitting, from the first launch to the second.</summary>
internal static class JourneyVerb
{
    // A virtual screen draws in software, and would take minutes over every frame.
    private const int WindowFrameGap = 20;

    public static Command Command()
    {
        var command = new Command("journey", "Plays from the first launch to a win, and relaunches.") { Seed, Window, Phone, Shots, Fps, Stall };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var sitting = new Sitting(given.GetValue(Window) || given.GetValue(Shots) is not null ? Sitting.UsualSize : null);
        sitting.DrawEvery = given.GetValue(Window) ? WindowFrameGap : 0;
        sitting.Host.IsPhone = given.GetValue(Phone);
        Pace(sitting, given);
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
