using Engine.UI;

namespace Engine.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("one two", 400, 100, 1, false, false)]
    [InlineData("one two", 130, 200, 2, false, false)]
    [InlineData("one\\ntwo", 400, 200, 2, false, false)]
    [InlineData("日本語日本語", 160, 200, 2, false, false)]
    [InlineData("one two", 130, 50, 1, true, false)]
    [InlineData("unbreakable", 200, 400, 1, true, false)]
    [InlineData("unbreakable", 100, 400, 2, true, true)]
    [InlineData("<color=#f00>one</color> two", 200, 50, 1, false, false)]
    public void Text_wraps_then_shrinks_then_overflows(string text, int width, int height, int lines, bool shrinks, bool overflows)
    {
        using var game = Screen.Of($"Note: {{UIRect: {{size: [{width}, {height}]}}, Label: {{text: \"{text}\", size: 50}}}}");
        var label = game.Find<Label>("Note");

        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.FittedSize < 50, Label.FindOverflowing().Contains(label)));
    }

    [Theory]
    [InlineData("a<color=#ff0000>b<color=#00f>c</color>d</color>e", true, "wrbrw")]
    [InlineData("<color=#f00>a", false, "wwwwwwwwwwwww")]
    [InlineData("<color=no>", true, "wwwwwwwwww")]
    public void Colour_tags_nest_and_anything_else_is_text(string text, bool markup, string colours)
    {
        using var game = Screen.Of($"Note: {{Label: {{text: \"{text}\", markup: {markup}}}}}");

        var drawn = RecordingSurface.Paint().Select(quad => quad[0].Color switch { 0xff0000ff => 'r', 0xffff0000 => 'b', _ => 'w' });

        Assert.Equal(colours, string.Concat(drawn));
    }

    [Fact]
    public void A_shadow_lies_below_the_outline_and_both_behind_the_letters()
    {
        using var game = Screen.Of(
            "Note: {Label: {text: a, size: 50, color: \"#f00\", outline: 0.1, shadow: 0.1, outlineColor: \"#00f\"}}");

        var drawn = RecordingSurface.Paint().Select(quad => (quad[0].Color, MathF.Round(quad[0].Position.Y))).ToList();

        Assert.Equal([0xffff0000u, 0xffff0000u, 0xff0000ffu], drawn.Select(quad => quad.Color));
        Assert.Equal((5, 0), (drawn[1].Item2 - drawn[0].Item2, drawn[2].Item2 - drawn[1].Item2));
    }

    [Fact]
    public void A_number_can_change_every_frame_without_allocating()
    {
        using var game = Screen.Of("Score: {UIRect: {size: [600, 80]}, Row: {}, children: {Amount: {Label: {}}}}");
        var (label, score) = (game.Find<Label>("Amount"), 1000);

        var bytes = TestGame.Allocated(() =>
        {
            label.SetNumber(score++, "N0", prefix: "+", suffix: "%");
            game.Step();
        });

        Assert.Equal((0, "+1,001%"), (bytes, label.Text));
    }
}
