/*
 * Plays a single chapter and reports how it ended. Run launches the game twice: the first launch,
 * without a scene, readies the chapter and the purse, and the second goes to the menu, spends the
 * purse and plays. The chosen Skill decides which player object takes the run, and a Photographer
 * hooked to that player's frames takes the pictures.
 */
using System.CommandLine;
using Fletchway;
using Lumora.SceneFlow;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Plays one level to its end, from the menu, with a hero who has bought nothing unless he is given a purse.</summary>
internal static class RunVerb
{
    private static readonly Option<int> Level = Defaulted("--level", "The chapter, from 1", 1);
    private static readonly Option<Skill> Player = Defaulted("--player", "Who plays; the careless one takes the worse door", Skill.Good);
    private static readonly Option<int> Coins = new("--coins") { Description = "Coins that are spent on talents before the run" };
    private static readonly Option<int> Gems = new("--gems") { Description = "Gems that are spent on cards before the run" };
    private static readonly Option<float> Every = Defaulted("--every", "Seconds between pictures", 5f);

    /// <summary>
    /// Idle gets the plain RunPlayer; the other two share GoodPlayer and differ only in the doors
    /// it takes.
    /// </summary>
    private enum Skill
    {
        Good,
        Careless,
        Idle,
    }

    public static Command Command()
    {
        var command = new Command("run", "Plays one level to its end.")
        {
            Level, Seed, Player, Coins, Gems, Window, Shots, Every, Fps, Stall,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Pictures need a window size as well, even when --window isn't given.
        using var sitting = new Sitting(given.GetValue(Window) || given.GetValue(Shots) is not null ? Sitting.UsualSize : null);
        Pace(sitting, given);
        return sitting.Report(report =>
        {
            sitting.Launch(given.GetValue(Seed), firstScene: null);
            // A number without a chapter ends the run here with the valid range, before anything
            // is added to the save.
            var chapter = LevelInfoResources.Instance.GetLevelCurrentInfoByLevel(given.GetValue(Level))
                ?? throw new MissedGoalException($"The chapters are 1 to {LevelInfoResources.Instance.Count}.");
            // The chapters before the chosen one count as won: for chapter 3, that is 2.
            Roads.Season(chaptersWon: chapter.Level - 1);
            UserData.AddCoin(given.GetValue(Coins));
            UserData.AddDiamon(given.GetValue(Gems));
            // The first game has to end before the second launch, which starts from the progress
            // and purse set up here.
            Runtime.Quit();

            sitting.Launch(given.GetValue(Seed));
            sitting.ReachMenu();
            // Either currency opens both rounds, cards first and then talents.
            if (given.GetValue(Coins) > 0 || given.GetValue(Gems) > 0)
            {
                new CardRound(sitting).Spend();
                new TalentRound(sitting).Spend();
            }

            sitting.PressPlay();
            var skill = given.GetValue(Player);
            var player = skill == Skill.Idle ? new RunPlayer(sitting) : new GoodPlayer(sitting, takesWorseDoors: skill == Skill.Careless);
            player.AfterFrame = new Photographer(sitting, given.GetValue(Shots), given.GetValue(Every)).Watch;
            // Set only now, so the way through the menu and the shopping keeps the sitting's own
            // drawing rate.
            sitting.DrawEvery = given.GetValue(Window) ? 1 : 0;
            var result = player.Play();
            // Waits for the popup that fits the player's result, so the figures below are written
            // only once the screen agrees with it.
            sitting.RunUntil(() => Eyes.See(result.IsWin ? "WinPopup" : "LosePopup"));

            report["result"] = result.IsWin ? "win" : "loss";
            report["stage"] = result.Stage;
            // The cast drops the fraction: 93.8 seconds are reported as 93.
            report["seconds"] = (int)result.Seconds;
        });
    }
}
