using System.CommandLine;
using Fletchway;

namespace Playtest;

/// <summary>Plays one level to its end, from the menu, with a hero who has bought nothing.</summary>
internal static class RunVerb
{
    private static readonly Option<int> Level = new("--level") { Description = "The chapter, from 1", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Seed = new("--seed") { Description = "Decides every draw", DefaultValueFactory = _ => 1 };
    private static readonly Option<Skill> Player = new("--player") { Description = "Who plays", DefaultValueFactory = _ => Skill.Good };
    private static readonly Option<bool> Window = new("--window") { Description = "Draws every frame in a window" };
    private static readonly Option<string> Shots = new("--shots") { Description = "Where pictures of the run go", HelpName = "DIR" };
    private static readonly Option<float> Every = new("--every") { Description = "Seconds between pictures", DefaultValueFactory = _ => 5 };

    private enum Skill
    {
        Good,
        Idle,
    }

    public static Command Command()
    {
        var command = new Command("run", "Plays one level to its end.") { Level, Seed, Player, Window, Shots, Every };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var sitting = new Sitting(given.GetValue(Window) || given.GetValue(Shots) is not null ? Sitting.UsualSize : null);
        return sitting.Report(report =>
        {
            sitting.Launch(given.GetValue(Seed), firstScene: null);
            var chapter = LevelInfoResources.Instance.GetLevelCurrentInfoByLevel(given.GetValue(Level))
                ?? throw new MissedGoalException($"The chapters are 1 to {LevelInfoResources.Instance.Count}.");
            Roads.Season(chaptersWon: chapter.Level - 1);
            Runtime.Quit();

            sitting.Launch(given.GetValue(Seed));
            sitting.ReachMenu();
            sitting.PressPlay();
            var player = given.GetValue(Player) == Skill.Good ? new GoodPlayer(sitting) : new RunPlayer(sitting);
            player.AfterFrame = Showing(sitting, given);
            var result = player.Play();
            sitting.RunUntil(() => Eyes.See(result.IsWin ? "WinPopup" : "LosePopup"));

            report["result"] = result.IsWin ? "win" : "loss";
            report["stage"] = result.Stage;
            report["seconds"] = (int)result.Seconds;
        });
    }

    private static Action Showing(Sitting sitting, ParseResult given)
    {
        var (isWatched, folder, every) = (given.GetValue(Window), given.GetValue(Shots), given.GetValue(Every));
        var (start, taken) = (Time.Now, 0);
        return () =>
        {
            if (folder is not null && Time.Now - start >= (taken + 1) * every)
            {
                sitting.SaveShot(folder, $"run-{++taken:000}");
            }
            else if (isWatched)
            {
                sitting.Draw();
            }
        };
    }
}
