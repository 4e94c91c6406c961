/*
 * Lays out columns, rows and grids on a canvas of 1080 by 1920 pixels and compares the resulting
 * areas in whole pixels. Y counts upwards from the bottom edge, so a list at the top starts at
 * 1920. Layout follows a change only when a frame is stepped or LayOutNow is called, which is why
 * tests step between a change and its check.
 */
using Engine.UI;

namespace Engine.Tests;

public class LayoutTests
{
    private const string Stack = """
        List:
          UIRect: {anchor: top-left, width: 400}
          Column: {spacing: 10, padding: 20, align: top}
          ContentFitter: {height: true}
          children:
            Head: {UIRect: {size: [100, 50]}}
            Note: {Label: {text: short, size: 50, lineSpacing: 1}}
            Foot: {LayoutItem: {preferredHeight: 30}}
        """;

    [Fact]
    public void A_column_grows_with_wrapped_text_and_closes_up_over_a_hidden_child()
    {
        using var game = Screen.Of(Stack);
        // The list's top is 1920, less 20 of padding and 50 of height makes 1850. Below it come a
        // gap of 10, a Note line of 50, another gap and Foot's 30, which ends at 1750.
        Assert.Equal(new Rect(150, 1850, 100, 50), game.AreaOf("Head"));
        Assert.Equal(new Rect(20, 1750, 360, 30), game.AreaOf("Foot"));

        game.Find<Label>("Note").Text = "seventeen seventeen seventeen";
        game.Find("Head").SetActive(false);
        game.Step();

        Assert.Equal(new Rect(20, 1750, 360, 150), game.AreaOf("Note"));
        // Three lines of 50 make Note 150 high. With 30 for Foot, one gap of 10 and twice 20 of
        // padding that is 230; the hidden Head takes neither height nor a gap.
        Assert.Equal(230, game.AreaOf("List").Height);
    }

    [Fact]
    public void Layout_runs_only_on_change_or_demand_and_not_when_switched_off()
    {
        using var game = Screen.Of(Stack);
        var head = game.Find<UIRect>("Head");
        var placed = head.AnchoredPosition;

        // Moving a child by hand does not count as a change that calls for layout, so the column
        // leaves it at zero until asked.
        head.AnchoredPosition = Vector2.Zero;
        game.Step();
        Assert.Equal(Vector2.Zero, head.AnchoredPosition);

        game.Find<UIRect>("List").LayOutNow();
        Assert.Equal(placed, head.AnchoredPosition);

        game.Find<Column>("List").Enabled = false;
        head.MakeLastChild();
        game.Step();
        Assert.Equal(placed, head.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_out_spare_room_and_takes_a_shortfall_from_its_text()
    {
        using var game = Screen.Of("""
            Tabs:
              UIRect: {anchor: bottom-left, size: [700, 80]}
              Row: {}
              children: {A: {}, B: {UIRect: {width: 100}}, C: {LayoutItem: {flex: 2}}}
            Price:
              UIRect: {size: [300, 80]}
              Row: {}
              children: {Icon: {UIRect: {size: 80}}, Amount: {Label: {text: "123456789", size: 60}}}
            """);

        // B keeps its 100, and the other 600 are split 1 to 2 between A and C. In the second row
        // the icon keeps its 80, so the text gets 220 and shrinks to fit.
        Assert.Equal([new(0, 0, 200, 80), new(200, 0, 100, 80), new Rect(300, 0, 400, 80)], "ABC".Select(name => game.AreaOf($"{name}")));
        Assert.Equal(220, game.AreaOf("Amount").Width);
        Assert.False(game.Find<Label>("Amount").Overflows);
    }

    /// <summary>
    /// Two cells and a gap fill 210 of 240, which leaves 15 on each side and puts B at 125. C
    /// stands alone in the last row: it keeps the first column at 15, or is centred at (240 - 100)
    /// / 2 = 70.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 70)]
    public void A_grid_fills_row_after_row(bool alignLastRow, float x)
    {
        using var game = Screen.Of($$"""
            Grid:
              UIRect: {anchor: bottom-left, width: 240}
              GridLayout: {cell: [100, 50], spacing: 10, alignLastRow: {{alignLastRow}} }
              ContentFitter: {height: true}
              children: {A: {}, B: {}, C: {} }
            """);

        Assert.Equal(new Rect(125, 60, 100, 50), game.AreaOf("B"));
        Assert.Equal(new Rect(x, 0, 100, 50), game.AreaOf("C"));
    }
}
