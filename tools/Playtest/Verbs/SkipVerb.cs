/*
 * Skips through the chapters of a save in order and checks what the skips unlocked. Run drives one
 * Skipping object through the whole way: arrive in the first chapter, earn a gift in the second,
 * skip each in turn, go Home, page through the list and claim the gifts. Figures enter the report
 * as they are learnt, and the verdict on them comes last. Each step builds on the screen that the
 * one before it left, so their order matters.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Fletchway;
using Lumora.Scriptable;
using static Playtest.UsualOptions;

namespace Playtest;

/// <summary>Skips every chapter of a fresh save from the pause screen, and checks that each can be played and its gifts claimed.</summary>
internal static class SkipVerb
{
    private const string Help = """
        Plays a fresh save into the first chapter, skips it by the pause screen's Skip level, plays the second until its
        first boss gift is earned, then skips that chapter and every one after it in turn, goes Home, and pages through
        the chapters by their arrows.
        unlocked, selectable: the chapters that the save holds unlocked, and those whose page offers Play.
        current: the chapter that the list opens on. levelIndex: the saved index of the level to play, counted from 0.
        giftCoins: what claiming the gifts of the second chapter paid. loopedAfterLast: the chapter that skipping the last
        one led into, as past the last chapter they come round again.
        """;

    /// <summary>A chapter that is itself reached by a skip, and easy enough for a fresh hero to beat its first boss.</summary>
    private const int GiftChapter = 2;

    public static Command Command()
    {
        var command = new Command("skip", Help) { Seed, Shots };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var shots = given.GetValue(Shots);
        using var sitting = new Sitting(shots is null ? null : Sitting.UsualSize);
        return sitting.Report(report =>
        {
            sitting.Launch(given.GetValue(Seed));
            var chapters = LevelInfoResources.Instance;
            var skipping = new Skipping(sitting);
            skipping.Arrive();
            for (var chapter = 1; chapter <= chapters.Count; chapter++)
            {
                // Checked before each skip, so a skip that led to the wrong chapter is caught on
                // the next turn. Where the last skip leads is only reported.
                if (Skipping.ChapterInPlay != chapter)
                {
                    throw new MissedGoalException($"Chapter {Skipping.ChapterInPlay} is under way, where {chapter} was due.");
                }

                // The gift has to be earned while its chapter is in play, so this comes before the
                // skip that leaves it.
                if (chapter == GiftChapter)
                {
                    skipping.EarnGift();
                }

                skipping.Skip();
            }

            // Must be read before GoHome, while the chapter that followed the last skip is still
            // in play.
            report["loopedAfterLast"] = Skipping.ChapterInPlay;
            skipping.GoHome();
            report["current"] = skipping.ChapterInView;
            report["levelIndex"] = Assets.Load<IntVariable>("CurrentLevelIndex").Value;
            if (shots is not null)
            {
                sitting.SaveShot(shots, "chapters-after-skips");
            }

            // Taken from the chapter data, while selectable comes from paging through the screen;
            // comparing both with the chapter count tells a locked chapter from a page that
            // doesn't offer it.
            var unlocked = chapters.ListData.Where(chapter => chapter.IsUnlock).Select(chapter => chapter.Level).ToList();
            var selectable = skipping.Selectable();
            report["unlocked"] = Numbers(unlocked);
            report["selectable"] = Numbers(selectable);
            var coins = skipping.ClaimGifts(GiftChapter);
            report["giftCoins"] = coins;
            if (shots is not null)
            {
                // The coins fly to the counter first.
                sitting.Run(2);
                sitting.SaveShot(shots, "gift-claimed");
            }

            // Judges only the two counts and the coins. It stands after the report's entries, so a
            // failed check still leaves its figures there.
            if (unlocked.Count < chapters.Count || selectable.Count < chapters.Count || coins == 0)
            {
                throw new MissedGoalException("Every skipped chapter should be unlocked and selectable, and its earned gifts claimable.");
            }
        });
    }

    private static JsonArray Numbers(List<int> numbers) => new([.. numbers.Select(number => JsonValue.Create(number))]);
}
