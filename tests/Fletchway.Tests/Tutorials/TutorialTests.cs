/*
 * Checks two tutorial overlays: one that pauses the game until its board is pressed, and one that
 * lifts a button onto its board until that button is clicked. Each test instantiates a template
 * from Content and works it through simulated clicks.
 */
using Engine.UI;

namespace Fletchway.Tests;

public class TutorialTests
{
    private const string Content = """
        Swipe:
          type: Template
          Canvas:
          Image:
          SwipeTutorialUI: {isCompleted: {}, broad: ./Board}
          children: {Board: {active: false, Image: }}
        Pointing:
          type: Template
          Canvas:
          children:
            Row: {children: {Buy: {UIRect: {size: 300}, Image: , Button: }, After: }}
            Lesson:
              ButtonTutorialUI: {isCompleted: {}, broad: ./Board, isShowOnEnable: false, btnTutorial: //Buy}
              children: {Board: {Image: }}
        """;

    /// <summary>
    /// The first case presses before the pause has set in, the second after it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 0)]
    public void A_press_on_the_swipe_board_leaves_the_game_running_whenever_it_comes(float seconds, float speedBefore)
    {
        using var game = new TestGame(Content);
        var board = Assets.Load<Template>("Swipe").Instantiate<SwipeTutorialUI>();
        game.Run(seconds);
        Assert.Equal(speedBefore, Time.Scale);

        game.Click("Swipe");
        // In the first case the pause would fall due during this run, so a pause that the press
        // failed to cancel would show up as a scale of 0.
        game.Run(2);

        Assert.Equal((1, true, false), (Time.Scale, board.IsCompleted, game.Find("Board").IsSwitchedOn));
    }

    [Fact]
    public void A_lifted_button_works_through_the_overlay_completes_once_and_goes_back()
    {
        using var game = new TestGame(Content);
        Assets.Load<Template>("Pointing").Instantiate();
        var (lesson, button) = (game.Find<ButtonTutorialUI>("Lesson"), game.Find<Button>("Buy"));
        var (clicks, completions) = (0, 0);
        button.OnClick.AddListener(() => clicks++);
        lesson.ActionCompleted += () => completions++;
        game.Step();

        lesson.Show();
        game.Step();
        // The two paths show where the button hangs: under Board while the lesson is open, and
        // under Row again after the first click.
        game.Click("Board/Buy");
        game.Click("Row/Buy");

        Assert.Equal((2, 1), (clicks, completions));
        // Buy has to return to its old place before After, not to the end of the row.
        Assert.Equal([button.Transform, game.Find("After").Transform], game.Find("Row").Transform.Children);
    }
}
