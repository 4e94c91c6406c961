/*
 * Checks the small display components of the menu on a scene written as YAML: the coin counter,
 * the progress bar, the price button and the sliding element. OnScreen loads that scene and
 * advances it once, after which a test changes UserData, calls a component or raises an event and
 * lets game time pass. Expected texts and positions follow from the values in Content, so the two
 * have to change together.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Zentor.Dravik.UI.Helper;

namespace Fletchway.Tests;

public class ReadoutTests
{
    /// <summary>
    /// Count names a kind and Percent doesn't, which gives the two text formats tested below.
    /// Slider's resting place (5, 70) and its hiding distance of 400 return as expected positions.
    /// </summary>
    private const string Content = """
        Hide: {type: ScriptableEventNoParam}
        Show: {type: ScriptableEventNoParam}
        screen:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Coins: {Label: {}, CoinUpdater: {textCoin: .}}
                Count: {Image: {}, ProcessUI: {kind: PROCESS_COUNT, process: ., text: ./Text}, children: {Text: {Label: {}}}}
                Percent: {Image: {}, ProcessUI: {process: ., text: ./Text}, children: {Text: {Label: {}}}}
                Price:
                  Label: {}
                  Button: {}
                  ToneEffect: {}
                  CurrencyButtonStatus: {textValue: ., button: ., toneEffect: ., updateCurrencyEvent: {}, updateImediateCurrencyEvent: {}}
                Slider:
                  UIRect: {size: 10, at: [5, 70]}
                  UIHideBeforeWin: {target: ., direction: Down, value: 400, hideEvent: Hide}
                  UIShowAfterWin: {target: ., direction: Down, showEvent: Show}
        """;

    [Fact]
    public void A_counter_waits_then_counts_in_steps_and_a_second_change_follows_at_once()
    {
        using var game = OnScreen();
        var label = game.Find<Label>("Coins");

        UserData.AddCoin(100);
        // Nothing moves during the first 1.5; after that 100 coins arrive in tenths.
        game.Run(1.5f);
        Assert.Equal("0", label.Text);
        Assert.Equal(["10", "20", "30"], [Next(), Next(), Next()]);

        UserData.AddCoin(50);
        // The label is already beyond the old balance of 100 after 0.15, so the opening wait isn't
        // repeated for a change that comes during counting.
        game.Run(0.15f);
        Assert.Equal("105", label.Text);
        game.Run(1.2f);
        Assert.Equal("150", label.Text);

        string Next()
        {
            var shown = label.Text;
            // Waits for any change of text, so each call returns the next step whatever its
            // timing.
            game.RunUntil(() => label.Text != shown);
            return label.Text;
        }
    }

    /// <summary>
    /// The text keeps an excess, as in 12/10, while the fill stops at 1 and the current value at
    /// the maximum. A maximum of zero shows 0 with an empty bar but still reports full.
    /// </summary>
    [Theory]
    [InlineData("Count", 7, 10, "7/10", 0.7f, false)]
    [InlineData("Count", 12, 10, "12/10", 1, true)]
    [InlineData("Percent", 1, 4, "25", 0.25f, false)]
    [InlineData("Percent", 0, 0, "0", 0, true)]
    [InlineData("Percent", 3, 0, "0", 0, true)]
    public void A_bar_runs_to_its_value(string name, float value, float max, string text, float fill, bool isFull)
    {
        using var game = OnScreen();
        var bar = game.Find<ProcessUI>(name);
        List<bool> reports = [];
        bar.ActionFull += reports.Add;

        bar.Run(value, max, 0.5f);
        game.Run(1);

        Assert.Equal((text, fill), (bar.GetComponentBelow<Label>()!.Text, game.Find<Image>(name).FillAmount));
        // Exactly one report is expected per run, also when the bar ends short of full.
        Assert.Equal([isFull], reports);
        Assert.Equal(float.Min(value, max), bar.ValueCurrent);
    }

    [Fact]
    public void A_price_button_catches_up_with_coins_earned_while_it_was_hidden()
    {
        using var game = OnScreen();
        var price = game.Find("Price");
        UserData.AddCoin(499);
        price.RequireComponent<CurrencyButtonStatus>().Setup(500);
        Assert.False(price.RequireComponent<Button>().Interactable);

        // The last coin arrives while the object is inactive, so the button has to compare again
        // when it is shown. 499 + 1 equals the price of 500, and that is enough.
        price.SetActive(false);
        UserData.AddCoin(1);
        price.SetActive(true);

        Assert.True(price.RequireComponent<Button>().Interactable);
    }

    [Fact]
    public void An_element_slides_out_along_one_axis_and_back()
    {
        using var game = OnScreen();
        var rect = game.Find<UIRect>("Slider");

        // The hiding runs first, as list elements are evaluated in order. X stays 5 both times,
        // and Y goes to -400 and back to 70.
        Assert.Equal([new(5, -400), new(5, 70)], [After("Hide"), After("Show")]);

        Vector2 After(string channel)
        {
            Assets.Load<ScriptableEventNoParam>(channel).Raise();
            game.Run(1);
            return rect.AnchoredPosition;
        }
    }

    private static TestGame OnScreen()
    {
        var game = new TestGame(Content);
        Scenes.Load("screen");
        // One step lets the loaded scene start before a test looks for its objects.
        game.Step();
        return game;
    }
}
