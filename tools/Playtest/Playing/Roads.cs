using Fletchway;
using Lumora;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>The stretches of the game that most playtests pass through on the way to what they are after.</summary>
internal static class Roads
{
    public const int LastChapter = 6;

    private static readonly string[] NewcomerFlags =
    [
        "IsIntroCompleted", "IsSwipeTutorialComplete", "IsShootTutorialComplete", "IsChestTutorialComplete",
        "IsTalentsTabFound", "IsTutorialComplete", "IsTasksUnlocked",
    ];

    /// <summary>Writes a save that is past the consent, the intro and the tutorials. The engine must run, without a scene.</summary>
    public static void Season(int chaptersWon = 0)
    {
        Data.Save(PrivacyInitialization.AgreedKey, true);
        Array.ForEach(NewcomerFlags, flag => Assets.Load<BoolVariable>(flag).Value = true);
        Assets.Load<BoolVariable>("IsCardsUnlocked").Value = chaptersWon > 0;
        foreach (var chapter in LevelInfoResources.Instance.ListData.Take(chaptersWon))
        {
            chapter.Unlock();
            chapter.Complete();
        }

        // Keeps the rating panel from opening over whatever comes next.
        Assets.Load<RateConfig>("RateConfig").Show();
    }

    /// <summary>Drops the save, launches on a seasoned one that has just reached this chapter, and goes to the menu.</summary>
    public static void StartOverAt(this Sitting sitting, int chapter, int seed = 1)
    {
        sitting.Launch(seed, firstScene: null);
        Data.DeleteAll();
        sitting.Relaunch();
        Season(chaptersWon: chapter - 1);
        Runtime.Quit();
        sitting.Launch(seed);
        sitting.ReachMenu();
    }

    /// <summary>Waits until the scene is there, and neither the launcher nor the curtain hides it.</summary>
    public static void Reach(this Sitting sitting, string scene) =>
        sitting.RunUntil(() => IsShowing(scene), what: $"in '{scene}'");

    /// <summary>From the launch of a seasoned save, or from a scene change, to a menu that answers.</summary>
    public static void ReachMenu(this Sitting sitting)
    {
        sitting.Reach("menu");
        sitting.Step(2);
    }

    /// <summary>From the launch of a fresh save, through the privacy dialog, to the start of the intro.</summary>
    public static void ReachIntro(this Sitting sitting)
    {
        sitting.Hand.Tap("Box/Buttons/First");
        sitting.Reach("intro");
    }

    /// <summary>Answers the intro's prompt to steer, and watches the rest of it.</summary>
    public static void WatchIntro(this Sitting sitting)
    {
        sitting.RunUntil(() => Eyes.See("SwipeTutorial/Board"));
        sitting.Hand.Tap("SwipeTutorial");
        sitting.ReachMenu();
    }

    /// <summary>Follows the tutorials, watches the unlocks and closes the rating panel, until the menu has nothing more to say.</summary>
    public static void SettleMenu(this Sitting sitting)
    {
        string[] prompts = ["TalentsTutorial/Board/Talents", "UpgradeTutorial/Board/Upgrade", "Features/TapToContinue", "Rating/Close"];
        for (var (quiet, waited) = (0f, 0f); quiet < 1.5f; quiet += 0.1f, waited += 0.1f)
        {
            if (waited > 30)
            {
                throw new MissedGoalException("The menu never came to rest.");
            }

            sitting.Run(0.1f);
            if (prompts.Any(sitting.Hand.TryTap) || Eyes.See("Features/Board")
                || (!Eyes.See("PlayTab/Body") && sitting.Hand.TryTap("TabBar/Chapters")))
            {
                quiet = 0;
            }
        }
    }

    /// <summary>Plays the chapter in view; the run has begun when this returns.</summary>
    public static void PressPlay(this Sitting sitting)
    {
        sitting.Hand.Tap("PlayTab/Start/Play");
        sitting.Reach("gameplay");
    }

    /// <summary>Takes the plain reward of the win or lose screen, sits through an ad if one comes, and arrives in the menu.</summary>
    /// <returns>Whether there was an ad.</returns>
    public static bool LeaveResult(this Sitting sitting)
    {
        sitting.Hand.Tap(Eyes.See("WinPopup") ? "WinPopup/Continue" : "LosePopup/Replay");
        sitting.RunUntil(() => Eyes.InScene("menu") || Eyes.See("AdCard"));
        var isAdShown = Eyes.See("AdCard");
        if (isAdShown)
        {
            sitting.Hand.Tap("AdCard/Close");
        }

        sitting.ReachMenu();
        return isAdShown;
    }

    /// <summary>Makes the save's folder refuse its writes, as a full disk would: the save's temporary copy can't be made.</summary>
    /// <returns>What stands in the way; deleting it lets writes through again.</returns>
    public static DirectoryInfo RefuseWrites(this Sitting sitting)
    {
        // A write in flight holds the temporary copy for a moment.
        Data.SaveAll();
        return Directory.CreateDirectory(Path.Combine(sitting.Host.DataFolder, KillVerb.SaveName + ".tmp"));
    }

    /// <summary>Opens a popup by its button, does something in it once it stands, and closes it.</summary>
    public static void Visit(this Sitting sitting, string button, string popup, Action errand)
    {
        sitting.Hand.Tap(button);
        sitting.RunUntil(() => Eyes.CanTap($"{popup}/Close"));
        errand();
        sitting.Close(popup);
    }

    /// <summary>Presses a popup's button until the popup has gone.</summary>
    public static void Close(this Sitting sitting, string popup, string button = "Close") => sitting.RunUntil(
        () =>
        {
            sitting.Hand.TryTap($"{popup}/{button}");
            sitting.Run(0.3f);
            return !Eyes.See(popup);
        },
        patience: 2,
        what: $"'{popup}' closed");

    private static bool IsShowing(string scene) => Eyes.InScene(scene) && !Eyes.InScene("launcher") && !Eyes.See("SceneTransitionPopup");
}
