/*
 * Plays the intro from a first launch to the menu, and checks the swipe tutorial and the loading
 * of the menu on the way. PlayedGame starts the game and ReachIntro brings it to the intro scene;
 * from there the tests use touches or call the intro's components directly. Progress is awaited
 * with RunUntil, whose patience limits how long a step may take.
 */
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

public class IntroTests
{
    [Fact]
    public void The_first_launch_waits_for_a_touch_plays_the_intro_and_never_shows_it_again()
    {
        using var game = new PlayedGame();
        game.ReachIntro();
        game.RunUntil(() => Eyes.See("SwipeTutorial/Board"));
        var hero = Objects.FindFirst<PlayerIntro>()!.Transform;
        var zombies = Objects.FindAll<EnemyIntro>();
        var waitingAt = hero.Position;
        game.Run(30);
        Assert.Equal(waitingAt, hero.Position);

        game.Hand.Tap("SwipeTutorial");
        game.RunUntil(() => zombies[0].IsDie, patience: 3);
        game.RunUntil(() => !zombies[0].SceneObject.IsSwitchedOn, patience: 2);
        // The body is still ahead of the hero, so the zombie was shot down and not run into.
        Assert.True(zombies[0].Transform.Position.Z > hero.Position.Z);

        game.Hand.Drag(new(270, 300), new(120, 300), frames: 10);
        Assert.Equal(0, hero.Position.X);
        // The same stroke of 150 to the left, now over 40 frames instead of 10: the short one
        // leaves the hero at X = 0, this one must move him.
        game.Hand.Drag(new(270, 300), new(120, 300), frames: 40);
        Assert.InRange(hero.Position.X, -3, -1);

        game.RunUntil(() => Eyes.See("CutScene"));
        Assert.False(Eyes.See("Map") || Assets.Load<BoolVariable>("IsIntroCompleted").Value);
        game.RunUntil(() => Eyes.InScene("menu") && !Eyes.InScene("intro"), patience: 8);

        game.Relaunch();
        // Waiting for either scene lets a wrongly repeated intro fail the assertion below.
        game.RunUntil(() => Eyes.InScene("menu") || Eyes.InScene("intro"));
        Assert.False(Eyes.InScene("intro"));
    }

    [Fact]
    public void A_swipe_board_that_is_completed_during_its_delay_never_pauses()
    {
        using var game = new PlayedGame();
        game.ReachIntro();
        Objects.FindFirst<SwipeTutorialUI>()!.Click();
        // Z near the start confirms that the click came before the hero had run up to the board.
        Assert.InRange(Objects.FindFirst<PlayerIntro>()!.Transform.Position.Z, 0, 3);

        game.Run(2);
        Assert.Equal(1, Time.Scale);
        Assert.False(Eyes.See("SwipeTutorial/Board"));
    }

    [Fact]
    public void A_menu_that_was_loaded_ahead_sleeps_and_is_replaced_at_the_end()
    {
        using var game = new PlayedGame();
        game.ReachIntro();
        game.Hand.Tap("SwipeTutorial");
        var intro = Objects.FindFirst<IntroGame>()!;
        intro.LoadScene();
        game.RunUntil(() => intro.IsLoadSceneCompleted);
        // The menu scene is loaded by now, yet no MenuController may be found until the intro
        // ends.
        Assert.Null(Objects.FindFirst<MenuController>());

        game.RunUntil(() => Objects.FindFirst<MenuController>() is not null);
        Assert.Equal(["persistent", "menu"], Scenes.Loaded.Select(scene => scene.Name));
    }
}
