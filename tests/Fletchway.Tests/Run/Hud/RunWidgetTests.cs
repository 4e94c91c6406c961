/*
 * Checks the widgets drawn over a run: shooting hints, card buttons and their cooldowns, the
 * progress bar, flying coins and the pet merge display. The tests trigger a widget by a tap, a
 * raised event or a direct call on its data asset, let a measured time pass, then read texts,
 * sizes and positions. Where a long wait could be cut short by a chest or an enemy, Hold stops the
 * hero first.
 */
using Engine.Rendering;
using Engine.UI;
using Lumora.Scriptable;
using Playtest;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class RunWidgetTests
{
    [Fact]
    public void Of_the_zombies_that_hold_up_the_first_hint_one_shows_it_at_a_time_and_the_next_when_it_goes()
    {
        // The flag is cleared through inMenu rather than after the constructor, so that the run
        // starts with the shooting tutorial still open.
        using var run = new RunUnderWay(inMenu: () => Assets.Load<BoolVariable>("IsShootTutorialComplete").Value = false);
        run.Game.RunUntil(() => Hints().Count >= 2, patience: 30);
        var first = Assert.Single(Hints(), IsSeen);

        // Switching the hint off takes it out of Hints, and its successor must be visible at once,
        // as no frame is run in between.
        first.SceneObject.SetActive(false);
        Assert.NotEqual(first, Assert.Single(Hints(), IsSeen));

        static List<ArrowTutorialUI> Hints() =>
            Objects.FindAll<ArrowTutorialUI>().FindAll(hint => hint.IsLive && hint.Transform.Find("Board")!.SceneObject.IsActive);

        // A waiting hint has its board switched on just like the shown one; the alpha of its
        // CanvasGroup tells them apart.
        static bool IsSeen(ArrowTutorialUI hint) => hint.RequireComponent<CanvasGroup>().Alpha > 0;
    }

    [Fact]
    public void An_active_card_fires_works_cools_down_and_holds_while_the_level_is_over()
    {
        using var run = new RunUnderWay(cards: ["CardRapidFire", "CardStrength"]);
        var card = Assets.Load<CardSkillData>("CardRapidFire");
        run.ChooseBow();
        Hold();
        var fireRate = Stat("StatFireRate");
        // Two cards are equipped but one button is expected, because the passive CardStrength gets
        // none.
        Assert.Single(Objects.FindAll<CardSkillButtonUI>());

        run.Tap("Skills/Play");
        Assert.True(Stat("StatFireRate") > fireRate);
        Assert.False(Eyes.See("Skills/Play") || Eyes.See("Skills/Seconds"));

        run.Game.Run(card.Time + 0.2f);
        Assert.Equal(fireRate, Stat("StatFireRate"));
        // The cooldown is 0.2 s old and still reads its full length, so the display rounds up: 9.8
        // s left would read 10.
        Assert.Equal($"{card.TimeCountDown}", Eyes.Read("Skills/Seconds"));

        Fell();
        // The fall stops the clock. Setting it going again shows that the cooldown is held by the
        // end of the level and not merely by the pause.
        Time.Scale = 1;
        run.Game.Run(3);
        Assert.Equal($"{card.TimeCountDown}", Eyes.Read("Skills/Seconds"));

        run.Tap("ByAd");
        run.Game.RunUntil(() => !Hero.IsDie);
        Hold();
        // With the 0.2 s spent before the fall, about half a second is left, which rounds up to 1.
        run.Game.Run(card.TimeCountDown - 0.7f);
        Assert.Equal("1", Eyes.Read("Skills/Seconds"));
        run.Game.RunUntil(() => Eyes.CanTap("Skills/Play"), patience: 1);
    }

    [Fact]
    public void A_card_that_was_cooling_at_a_loss_comes_back_in_the_level_that_the_player_skips_to()
    {
        using var run = new RunUnderWay(cards: ["CardRapidFire"]);
        var card = Assets.Load<CardSkillData>("CardRapidFire");
        Hold();
        run.Tap("Skills/Play");
        run.Game.Run(card.Time + 0.2f);
        Fell();
        run.Tap("Decline");

        run.Tap("LosePopup/Skip");
        run.Game.RunUntil(() => !Eyes.See("LosePopup"));
        Hold();

        // A full cooldown plus a second is the longest wait allowed, whatever part of it had
        // passed before the loss.
        run.Game.RunUntil(() => Eyes.CanTap("Skills/Play"), patience: card.TimeCountDown + 1);
    }

    [Fact]
    public void A_passive_card_has_no_control_and_a_second_trigger_restarts_its_one_countdown()
    {
        using var run = new RunUnderWay(cards: ["CardEnergyShield"]);
        var card = Assets.Load<CardSkillData>("CardEnergyShield");
        Hold();
        Assert.False(Eyes.See("Skills/Play"));

        card.CountDownTime();
        run.Game.Run(3);
        card.CountDownTime();
        run.Game.Run(4.5f);
        // 4.5 s after the second trigger, T - 4.5 rounds up to T - 4. Without a restart 7.5 s
        // would have passed and the text would read T - 7.
        Assert.Equal($"{card.TimeCountDown - 4}", Eyes.Read("Skills/Seconds"));
    }

    [Fact]
    public void The_progress_bar_marks_the_bosses_and_fills_with_the_route()
    {
        using var run = new RunUnderWay();
        Assets.Load<ScriptableEventProgressUpdate>("TrackChanged").Raise([new() { pos = -120 }, new() { pos = -240 }]);
        // An empty list must leave the two marks in place.
        Assets.Load<ScriptableEventProgressUpdate>("TrackChanged").Raise([]);
        run.Game.Step();
        Assets.Load<FloatVariable>("RunRoute").Value = 120;

        var marks = Objects.FindAll<ProgressIconUI>();
        Assert.Equal(2, marks.Count);
        // The farthest boss, at 240, sets the length of the bar, so a route of 120 fills half and
        // puts the hero level with the first mark.
        Assert.Equal(0.5f, Eyes.All("Hud/Progress/Fill").Single().RequireComponent<Image>().FillAmount);
        Assert.Equal(marks[0].Transform.Position.Y, Eyes.All("Hud/Progress/Hero").Single().Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_landed_coin_flies_from_its_place_on_the_screen_to_the_counter_even_while_paused()
    {
        using var run = new RunUnderWay();
        run.Tap("PauseButton");
        var spot = Camera.Main!.ViewToWorld(new(0.25f, 0.5f, 20));
        Assets.Load<ScriptableEventVector3>("CoinLanded").Raise(spot);
        var coin = Objects.FindAll<CoinUI>().Single().Transform;
        // A quarter across and halfway up a 540 by 960 screen is (135, 480).
        Assert.InRange(Vector2.Distance(new(135, 480), coin.Position.AsVector2()), 0, 0.5f);

        var counter = Eyes.All("Purse/Icon").Single().Transform.Position;
        run.Game.RunUntil(() => Vector3.Distance(coin.Position, counter) < 60, patience: 0.7f);
        run.Game.RunUntil(() => Objects.FindAll<CoinUI>().Count == 0, patience: 0.1f);
    }

    [Fact]
    public void A_merge_shows_three_pets_becoming_one_and_a_second_merge_starts_over()
    {
        using var run = new RunUnderWay();
        run.ChooseBow();
        Hold();
        Assert.Equal(0, Size("Merge/Board"));

        // The second pet is collected 1.7 s after the first, while the merged pet still shows. The
        // sizes must then go back to the start: Left at 1 and Merged at 0 after 0.5 s, the reverse
        // after 1.7 s.
        foreach (var gift in new[] { "GiftPuppy", "GiftWhelp" })
        {
            var pet = Assets.Load<GiftUIData>(gift);
            Enumerable.Range(0, 3).ToList().ForEach(_ => pet.Collect());
            run.Game.Run(0.5f);
            Assert.StartsWith(pet.Name, Eyes.Read("Merge/Left"));
            Assert.True(Size("Merge/Left") == 1 && Size("Merge/Merged") == 0);
            run.Game.Run(1.2f);
            Assert.True(Size("Merge/Left") == 0 && Size("Merge/Merged") > 1);
        }

        run.Game.Run(1);
        Assert.Equal(0, Size("Merge/Board"));

        // Rounding to two decimals lets the exact comparisons with 0 and 1 hold despite small
        // remainders of the animation.
        static float Size(string path) => float.Round(Eyes.All(path).Single().Transform.LocalScale.X, 2);
    }

    /// <summary>Keeps the hero short of the next chest or enemy.</summary>
    private static void Hold() => Hero.GetComponentBelow<PlayerMovement>()!.Pause();
}
