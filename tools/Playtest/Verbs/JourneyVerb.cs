/*
 * Plays from a first launch through a defeat, a talent and a win, then checks that progress and
 * purchases outlive a restart. Plainly, all of it happens in one process. With --kill, KillAtHome
 * starts this same verb again with --into, and that process plays in PlayUntilKilled on the
 * parent's data folder. The child prints one line of JSON once it has shopped; the parent kills it
 * on reading that, launches the game on the same folder and compares.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Plays a newcomer's first sitting, from the first launch to the second.</summary>
internal static class JourneyVerb
{
    // A virtual screen draws in software, and would take minutes over every frame.
    private const int WindowFrameGap = 20;

    /// <summary>
    /// Shared by both processes: the child puts it before its JSON, and the parent waits for it. It
    /// must stay on one line with the JSON.
    /// </summary>
    private const string AtHomeLine = "At home after the win: ";
    /// <summary>
    /// Bounds the parent's wait for the win, and also how long the child sits in the menu
    /// afterwards.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Option<bool> Kill = new("--kill")
    {
        Description =
            "Wins and shops in a process of its own, kills that in the menu with its window in focus, and starts afresh on its save",
    };

    private static readonly Option<bool> Unwritable = new("--unwritable")
    {
        Description = "With --kill: the data folder refuses writes while the game shops, and takes them again two seconds before the kill",
    };

    /// <summary>The half of --kill that is killed.</summary>
    private static readonly Option<string> Into = new("--into") { Hidden = true, HelpName = "DIR" };

    public static Command Command()
    {
        var command = new Command("journey", "Plays from the first launch to a win, and relaunches.")
        {
            Seed, Window, Phone, Shots, Fps, Stall, Kill, Unwritable, Into,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Tested first, since --into marks the child. Passed leaves --kill out, so the child never
        // starts a process of its own.
        if (given.GetValue(Into) is { } dataFolder)
        {
            return PlayUntilKilled(given, dataFolder);
        }

        if (given.GetValue(Kill))
        {
            return KillAtHome(given);
        }

        using var sitting = Sit(given, WantsWindow(given));
        return sitting.Report(report =>
        {
            (report["won"], report["progressKept"], report["purchasesKept"]) = (false, false, false);
            var journey = PlayToWin(sitting, given, out var runs);
            report["runsToWin"] = runs;
            // Each result starts as false and turns true only when its step is through. If the
            // shopping fails, the report says won, but neither progress nor purchases kept.
            report["won"] = true;
            journey.Shop();
            journey.ComeBack();
            (report["progressKept"], report["purchasesKept"]) = (true, true);
        });
    }

    /// <summary>Has another process win and go home, kills it there without a word, and looks for its progress in a new launch.</summary>
    private static int KillAtHome(ParseResult given)
    {
        // The screen is for the child's window. It is declared first and so disposed last, after
        // the child and the sitting. If none had to be started, the child gets the display of the
        // environment.
        using var screen = WantsWindow(given) ? VirtualScreen.StartIfNeeded() : null;
        var display = screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY");
        // The parent never needs a window: its sitting provides the data folder and later plays
        // the relaunch.
        using var sitting = Sit(given, isWindowed: false);
        return sitting.Report(report =>
        {
            (report["won"], report["progressKept"], report["purchasesKept"]) = (false, false, false);
            AtHome left;
            using (var game = GameProcess.StartPlaytest(Passed(given, sitting.Host.DataFolder), display))
            {
                // Null means that the line didn't come, and Silence then says why. What is
                // returned has to be the bare JSON after the prefix, since it is deserialized
                // below.
                var line = game.WaitForLine(AtHomeLine, Patience)
                    ?? throw new MissedGoalException($"The game didn't win and go home: {game.Silence}");
                // Follows the line at once, as the child made its last purchase only a moment
                // before and the test is about what was saved by then.
                game.Kill();
                left = JsonSerializer.Deserialize<AtHome>(line)!;
                lock (game.Errors)
                {
                    // One logged error fails the journey, even though the child reported its win.
                    if (game.Errors is [var first, ..])
                    {
                        throw new MissedGoalException($"The killed game logged: {first}");
                    }
                }
            }

            (report["runsToWin"], report["won"], report["coins"]) = (left.RunsToWin, true, left.Progress.Coins);
            // A loss of focus makes the game save, so a kill after one would prove nothing about
            // the saves made along the way.
            if (left.FocusChanges > 0)
            {
                throw new MissedGoalException("The killed game's window lost its focus, which would have saved its progress.");
            }

            // An empty file counts as no save. Exists is tested before Length, which throws for a
            // missing file.
            if (new FileInfo(Path.Combine(sitting.Host.DataFolder, KillVerb.SaveName)) is not { Exists: true, Length: > 0 })
            {
                throw new MissedGoalException("Nothing of the sitting had been saved when the game was killed.");
            }

            // Launches on the folder that the killed process wrote to, with the next seed: 1
            // becomes 2.
            sitting.Launch(given.GetValue(Seed) + 1);
            new Journey(sitting).FindAgain(left.Progress);
            report["progressKept"] = true;
            // Compares what the child said it had bought with what the relaunched game holds,
            // apart from progress, so the report tells which of the two was lost.
            if (Journey.Purchases != left.Purchases)
            {
                throw new MissedGoalException($"{left.Purchases} bought before the kill, but found {Journey.Purchases}");
            }

            report["purchasesKept"] = true;
        });
    }

    /// <summary>Wins on the folder, says what it has to show for that in the menu, and sits there, in focus, until it is killed.</summary>
    private static int PlayUntilKilled(ParseResult given, string dataFolder)
    {
        using var sitting = Sit(given, WantsWindow(given), dataFolder);
        return sitting.Report(report =>
        {
            var focusChanges = 0;
            var journey = PlayToWin(sitting, given, out var runs, onLaunch: () =>
            {
                // Subscribed once the game has launched, so changes of focus during the launch
                // don't count. Either event raises the same counter, whichever way the change
                // went.
                Runtime.FocusChanged += _ => focusChanges++;
                Runtime.PauseChanged += _ => focusChanges++;
            });
            // Taken before the shopping, which moves about the menu. The reported progress joins
            // this chapter with the coins left after the purchases.
            var chapterInView = Journey.Progress.ChapterInView;
            ShopUntilKilled(sitting, journey, given.GetValue(Unwritable));
            var progress = Journey.Progress with { ChapterInView = chapterInView };
            Console.WriteLine(AtHomeLine + JsonSerializer.Serialize(new AtHome(progress, Journey.Purchases, runs, focusChanges)));
            // The parent's wait began before this one and is as long, so a living parent has
            // killed the child or given up before this ends. The exception stops a child left on
            // its own.
            sitting.SitInRealTime((float)Patience.TotalSeconds);
            throw new MissedGoalException($"Nobody killed the game in {Patience.TotalMinutes} minutes.");
        });
    }

    /// <summary>Buys a talent and a chest, the last 0.2 s before the kill; or while the folder refuses writes, if so asked.</summary>
    private static void ShopUntilKilled(Sitting sitting, Journey journey, bool isUnwritable)
    {
        // Done before the branch, so that with --unwritable the goals are claimed while the folder
        // still takes writes, and before the save's bytes are noted.
        journey.ClaimGoals();
        if (!isUnwritable)
        {
            journey.BuyTalentAgain();
            // The line for the parent follows 0.2 s after this purchase, so the save has no more
            // time than that to reach the disk.
            journey.OpenChest(seconds: 0.2f);
            return;
        }

        var refusal = sitting.RefuseWrites();
        var save = Path.Combine(sitting.Host.DataFolder, KillVerb.SaveName);
        // The bytes from before the purchases, to show below that neither of them reached the
        // file.
        var saved = File.ReadAllBytes(save);
        journey.BuyTalentAgain();
        // The notice has to come within a second of the first purchase that can't be saved.
        sitting.RunUntil(() => Eyes.See("SystemToast"), patience: 1, isRealWork: true);
        journey.OpenChest();
        // Both are needed: unchanged bytes show that the refusal worked, and Trouble shows that
        // the game knows of it.
        if (!File.ReadAllBytes(save).AsSpan().SequenceEqual(saved) || Lumora.Data.Trouble != Lumora.SaveTrouble.Unwritable)
        {
            throw new MissedGoalException("The save was written while the folder refused writes, or the game didn't notice.");
        }

        // From here the game can write again, and it has two seconds of real time to save both
        // purchases before the line that brings the kill.
        refusal.Delete();
        sitting.SitInRealTime(2);
    }

    /// <summary>
    /// The order is that of a newcomer: the defeat comes before the talent, and the talent before
    /// the win. The number of runs goes out through runs, and onLaunch is called between the launch
    /// and the first step.
    /// </summary>
    private static Journey PlayToWin(Sitting sitting, ParseResult given, out int runs, Action? onLaunch = null)
    {
        sitting.Launch(given.GetValue(Seed));
        onLaunch?.Invoke();
        var journey = new Journey(sitting, given.GetValue(Shots));
        journey.Arrive();
        journey.Lose();
        journey.BuyTalent();
        runs = journey.Win();
        return journey;
    }

    private static Sitting Sit(ParseResult given, bool isWindowed, string? dataFolder = null)
    {
        var sitting = new Sitting(isWindowed ? Sitting.UsualSize : null, dataFolder);
        // Only --window asks for regular drawing, of one frame in 20. With --shots alone there is
        // a window, but the gap stays 0.
        sitting.DrawEvery = given.GetValue(Window) ? WindowFrameGap : 0;
        sitting.Host.IsPhone = given.GetValue(Phone);
        Pace(sitting, given);
        return sitting;
    }

    private static bool WantsWindow(ParseResult given) => given.GetValue(Window) || given.GetValue(Shots) is not null;

    /// <summary>The options of this journey, for the process that plays it up to the kill.</summary>
    private static List<string> Passed(ParseResult given, string dataFolder)
    {
        // Numbers are written the same way on any machine, so 0.5 never becomes 0,5 on the child's
        // command line.
        var culture = CultureInfo.InvariantCulture;
        List<string> arguments =
        [
            "journey", "--into", dataFolder, "--seed", given.GetValue(Seed).ToString(culture),
            "--fps", given.GetValue(Fps).ToString(culture), "--stall", given.GetValue(Stall).ToString(culture),
        ];
        arguments.AddRange(given.GetValue(Phone) ? ["--phone"] : []);
        arguments.AddRange(given.GetValue(Unwritable) ? ["--unwritable"] : []);
        arguments.AddRange(given.GetValue(Window) ? ["--window"] : []);
        // Made absolute, so that it means the same folder whatever directory the child runs in.
        arguments.AddRange(given.GetValue(Shots) is { } shots ? ["--shots", Path.GetFullPath(shots)] : []);
        return arguments;
    }

    /// <summary>What the killed game says it holds, in the menu after the win and the purchases.</summary>
    private sealed record AtHome(Progress Progress, Purchases Purchases, int RunsToWin, int FocusChanges);
}
