/*
 * Writes numbers through TextUI.UpdateNumber and checks the text shown and the bytes allocated for
 * it. A format whose only gap is a plain {0} must cost none, while a number format or doubled
 * braces do cost some.
 */
using Lumora.SceneFlow;

namespace Fletchway.Tests;

public class FloatingNumberTests
{
    private const string Content = """
        screen:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Number: {Label: {}, TextUI: {model: ., richText: .}}
        """;

    [Theory]
    [InlineData("<color=#ff4040>{0}</color>", -12, "<color=#ff4040>-12</color>", true)]
    [InlineData("+{0}", 7, "+7", true)]
    [InlineData("{0:N0} hits", 1234, "1,234 hits", false)]
    [InlineData("{{{0}}}", 5, "{5}", false)]
    public void A_number_fills_its_format_and_builds_no_string_when_that_is_the_only_gap(
        string format, long number, string shown, bool isFree)
    {
        using var game = new TestGame(Content);
        Scenes.Load("screen");
        game.Step();
        var text = game.Find<TextUI>("Number");

        // Starts one below, so that the second call writes the expected number: 6 and then 7 for
        // the format +{0}.
        var value = number - 1;
        var bytes = TestGame.Allocated(() => text.UpdateNumber(value++, format));

        Assert.Equal((shown, isFree), (text.Text, bytes == 0));
    }
}
