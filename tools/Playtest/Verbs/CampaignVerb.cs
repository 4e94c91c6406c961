/*
 * Drives a campaign from a new launch until as many chapters are won as the game has levels. Each
 * finished run raises RunEnded, which prints a line of progress, while the photographer watches
 * every frame. The totals go into the report at the end, however the campaign ends.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Fletchway;
using Lumora.Scriptable;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Plays a fresh save through all chapters, and tells of each run on the way.</summary>
internal static class CampaignVerb
{
    private static readonly Option<float> Every = Defaulted("--every", "Seconds between pictures", 60f);

    public static Command Command()
    {
        var command = new Command("campaign", "Plays a fresh save through all chapters, spending what it earns.") { Seed, Shots, Every };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // A window is opened only for pictures; without --shots the campaign runs headless.
        using var sitting = new Sitting(given.GetValue(Shots) is not null ? Sitting.UsualSize : null);
        var campaign = new Campaign(sitting) { AfterFrame = new Photographer(sitting, given.GetValue(Shots), given.GetValue(Every)).Watch };
        campaign.RunEnded += (chapter, result) => Console.Error.WriteLine(Describe(campaign, chapter, result));
        return sitting.Report(report =>
        {
            try
            {
                sitting.Launch(given.GetValue(Seed));
                campaign.Begin();
                // The level count is read after the launch. Lost runs don't bring the loop closer
                // to its end, only won chapters do.
                while (campaign.ChaptersWon < LevelInfoResources.Instance.Count)
                {
                    campaign.WinNextChapter();
                }
            }
            finally
            {
                // Written in the finally block, so a campaign that gets stuck still reports how
                // far it came.
                report["chaptersWon"] = campaign.ChaptersWon;
                report["runsPerChapter"] = new JsonArray([.. campaign.RunsPerChapter.Select(runs => JsonValue.Create(runs))]);
                report["days"] = campaign.Day;
            }
        });
    }

    /// <summary>
    /// Talent levels start at 1, so one is taken off each: levels 1, 2 and 4 give 0 + 1 + 3 = 4.
    /// The coins are read from the shared RunCoins asset, so this has to be called before another
    /// run changes it.
    /// </summary>
    private static string Describe(Campaign campaign, int chapter, RunResult result) =>
        "Day {0}, chapter {1}: {2} at stage {3} after {4:0} s, for {5:0} coins; {6} talent levels; {7}".Fill(
            campaign.Day,
            chapter,
            result.IsWin ? "won" : "lost",
            result.Stage,
            result.Seconds,
            Assets.Load<FloatVariable>("RunCoins").Value,
            TalentRound.All.Sum(talent => talent.Level - 1),
            string.Join(", ", CardRound.Slots.ListCardData.Select(card => card is null ? "a free slot" : $"{card.Name} {card.Level}")));
}
