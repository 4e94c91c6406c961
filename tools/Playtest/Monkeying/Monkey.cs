/*
 * Drives the game with random input for a given time and collects the faults it runs into. Play
 * splits the time into lives, and Live starts each on a fresh save, then alternates between
 * fooling about or finishing a run and finding the way home. Every deed ends in Look, which logs
 * it, takes the Glimpse that the next choice is made from, and lets the Keeper inspect it. A fault
 * travels as a MissedGoalException up to Play, which records it with the trail and goes on to the
 * next life.
 */
using Engine.UI;

namespace Playtest;

/// <summary>Plays at random from one save after another, and now and then proves that the home screen can still be reached.</summary>
internal sealed class Monkey
{
    private const float LifeSeconds = 600;
    private const float PatienceSeconds = 150;
    private const float AdSeconds = 5;
    private const int TrailLength = 40;

    private static readonly string[] Languages = ["en", "es", "de", "ru", "tr"];
    /// <summary>
    /// HeadHome prefers targets with these names. They are matched whole and with case, so a
    /// renamed button silently stops counting as an exit.
    /// </summary>
    private static readonly string[] WaysOut = ["Close", "Back", "Home", "PauseButton", "Chapters", "Continue", "Decline", "Ok"];
    private static readonly string[] WaysOffTheRoad = ["Home", "Replay", "Skip"];

    private readonly Sitting sitting;
    private readonly Random dice;
    private readonly Paws paws;
    private readonly Mishaps mishaps;
    private readonly Keeper keeper;
    private readonly Queue<string> trail = [];
    /// <summary>
    /// Set by the first Look of a life, before anything reads it, and replaced after each deed.
    /// </summary>
    private Glimpse seen = null!;
    private double lifeEnd;
    private int errorsExplained;

    /// <summary>
    /// The monkey, its paws and the mishaps draw from one Random, so an added or reordered draw
    /// changes all that follows for the same seed.
    /// </summary>
    public Monkey(Sitting sitting, int seed)
    {
        (this.sitting, dice) = (sitting, new Random(seed));
        (paws, mishaps, keeper) = (new Paws(sitting, dice), new Mishaps(sitting, dice), new Keeper(sitting));
    }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Each time that the game was stuck or wrong without logging an error, with the steps that led there.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Hears of every step.</summary>
    public Action<string>? Witness { get; init; }

    /// <summary>Lives with each kind of save in turn; a short time is split evenly among them.</summary>
    public void Play(float seconds)
    {
        var standings = Enum.GetValues<Standing>();
        dice.Shuffle(standings);
        // At least one life for each standing: 90 seconds make three lives of 30, while 3600 make
        // six of 600, two for each standing.
        var lives = int.Max(standings.Length, (int)(seconds / LifeSeconds));
        var start = sitting.SecondsPlayed;
        for (var life = 0; life < lives; life++)
        {
            // Ends are reckoned from the common start, so a life cut short by a fault leaves its
            // time to the next, and one that overruns takes from it.
            lifeEnd = start + (seconds * (life + 1) / lives);
            try
            {
                Live(standings[life % standings.Length]);
            }
            catch (MissedGoalException fault)
            {
                // That ends this life, in which the same fault would be found again and again.
                Faults.Add($"{fault.Message}, after:\n{string.Join('\n', trail)}");
            }
        }
    }

    private void Live(Standing standing)
    {
        // Saves.Write needs an empty save and a running engine without a scene. So the old files
        // go first, one launch serves only the writing, and a second one plays the result.
        Runtime.Reset();
        sitting.Host.Language = Languages[dice.Next(Languages.Length)];
        Array.ForEach(Directory.GetFiles(sitting.Host.DataFolder, "*.kd"), File.Delete);
        sitting.Launch(dice.Next(), firstScene: null);
        Saves.Write(standing, dice);
        Runtime.Quit();
        sitting.Launch(dice.Next());
        // Must come before the first Look, or a condition that held when the last life ended would
        // count as having lasted since then.
        keeper.Forget();
        Look($"a new life: {standing}");

        while (sitting.SecondsPlayed < lifeEnd)
        {
            if (dice.Next(4) == 0)
            {
                FinishARun();
            }
            else
            {
                Romp(seconds: dice.Next(10, 90), staysHome: dice.Next(3) > 0);
            }

            // Runs even when the life's time is up, so that a life without a fault still ends with
            // the proof.
            GoHome();
        }
    }

    private void Romp(float seconds, bool staysHome)
    {
        for (var end = double.Min(sitting.SecondsPlayed + seconds, lifeEnd); sitting.SecondsPlayed < end;)
        {
            Fool(seen.Targets.FindAll(target => !(staysHome && target.Name == "Play")), mishapOdds: 50);
        }
    }

    /// <summary>Stays on the road until the run is won or lost, which a monkey that taps everything would never see.</summary>
    private void FinishARun()
    {
        while (sitting.SecondsPlayed < lifeEnd && !seen.Screens.Any(screen => screen is "WinPopup" or "LosePopup"))
        {
            if (seen.IsHome)
            {
                Tap(seen.Targets.Find(target => target.Name == "Play") ?? paws.Pick(seen.Targets));
            }
            else if (seen.IsOnTheRoad && dice.Next(8) > 0)
            {
                paws.Drag(paws.Anywhere() with { Y = sitting.Host.ViewportSize.Y / 3 });
                sitting.Run(dice.NextSingle());
                Look("steer");
            }
            else if (seen.Hero is null)
            {
                // There is neither a run nor the home screen here, so the way to the Play button
                // leads through home first.
                HeadHome();
            }
            else
            {
                // Reached when the pause button is out of reach, or one time in eight when it
                // isn't.
                Fool(seen.Targets.FindAll(target => !WaysOffTheRoad.Contains(target.Name)), mishapOdds: 100);
            }
        }

        Romp(seconds: 15, staysHome: true);
    }

    private void GoHome()
    {
        // The goal is checked before the first step, so nothing is done when already home.
        // HeadHome renews the glimpse each round through Look.
        for (var end = sitting.SecondsPlayed + PatienceSeconds; !seen.IsHome; HeadHome())
        {
            if (sitting.SecondsPlayed > end)
            {
                throw new MissedGoalException($"No way leads home from [{string.Join(", ", seen.Targets.Select(each => each.Path))}]");
            }
        }
    }

    private void HeadHome()
    {
        var exits = seen.Targets.FindAll(target => WaysOut.Contains(target.Name));
        // With an exit in sight, at least 7/8 × 3/4 of the steps, about two thirds, take one; the
        // others can break a circle of exits. The count is checked because Pick fails on an empty
        // list.
        if (seen.Targets.Count > 0 && dice.Next(8) > 0)
        {
            Tap(paws.Pick(exits.Count > 0 && dice.Next(4) > 0 ? exits : seen.Targets));
        }
        else
        {
            paws.Drag(paws.Anywhere());
            sitting.Run(0.5f);
            Look("drag");
        }
    }

    private void Tap(Target target)
    {
        paws.Tap(target.Spot);
        sitting.Run(0.5f);
        Look($"tap {target.Path}");
    }

    private void Fool(List<Target> targets, int mishapOdds)
    {
        // The order sets the priority: a mishap one time in mishapOdds, then the ad, then a
        // focused field. Four in five of the remaining deeds press a target. An empty list must
        // fall through to Flail, as both Pick and the index would fail on it.
        var deed = dice.Next(mishapOdds) == 0 ? mishaps.Strike()
            : seen.Screens.Contains("AdCard") && dice.Next(2) == 0 ? SitThrough()
            : InputField.Focused is not null && dice.Next(2) == 0 ? Type()
            : targets.Count > 0 && dice.Next(5) > 0 ? Press(paws.Pick(targets), targets[dice.Next(targets.Count)])
            : Flail();

        // Mostly too soon for a transition to have ended.
        sitting.Run(float.Pow(dice.NextSingle(), 3) * 1.5f);
        Look(deed);
    }

    private string Press(Target target, Target other)
    {
        // Twelve of 20 throws end in a plain tap. The other target may be the same one, so two
        // fingers can land on one button.
        switch (dice.Next(20))
        {
            case < 2:
                paws.Tap(target.Spot, times: dice.Next(2, 6));
                return $"hammer {target.Path}";
            case < 4:
                paws.TapTogether(target.Spot, other.Spot);
                return $"tap {target.Path} together with {other.Path}";
            case < 6:
                paws.TapInHaste(target.Spot, other.Spot);
                return $"tap {target.Path} and at once {other.Path}";
            case 6:
                paws.Hold(target.Spot);
                return $"hold {target.Path}";
            case 7:
                paws.Drag(target.Spot);
                return $"drag from {target.Path}";
            default:
                paws.Tap(target.Spot);
                return $"tap {target.Path}";
        }
    }

    private string Flail()
    {
        var spot = paws.Anywhere();
        // Looked up before the deed, which may take the object away.
        var under = Pointers.ObjectAt(spot)?.Transform.Path ?? "nothing";
        switch (dice.Next(10))
        {
            case < 4:
                paws.Tap(spot);
                return $"tap blindly on {under}";
            case < 8:
                paws.Drag(spot);
                return $"drag blindly from {under}";
            case 8:
                paws.TurnWheel();
                return "turn the wheel";
            default:
                return Type();
        }
    }

    private string SitThrough()
    {
        sitting.Run(AdSeconds);
        return "sit through the ad";
    }

    private string Type()
    {
        paws.Type();
        return "type";
    }

    /// <summary>
    /// The line joins the trail before the inspection, so that the report of a fault includes the
    /// step that revealed it.
    /// </summary>
    private void Look(string deed)
    {
        var line = $"{sitting.SecondsPlayed,7:0.00} {deed}{(Time.Scale == 0 ? " (paused)" : "")}";
        Witness?.Invoke(line);
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }

        seen = new Glimpse();
        Screens.UnionWith(seen.Screens);
        // Logged errors are printed once for each rise of their count and let the life go on,
        // unlike a fault from the Keeper.
        if (sitting.Errors.Count > errorsExplained)
        {
            errorsExplained = sitting.Errors.Count;
            Console.Error.WriteLine($"That came after:\n{string.Join('\n', trail.TakeLast(6))}");
        }

        if (keeper.Inspect(seen) is { } fault)
        {
            throw new MissedGoalException(fault);
        }
    }
}
