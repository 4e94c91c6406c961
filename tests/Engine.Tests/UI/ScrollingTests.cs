/*
 * Scrolls a view of 1000 pixels over content of 5000 by drag, bar, wheel and velocity, which
 * leaves 4000 of travel. A vertical position or bar value of 1 is the top and 0 the end, while the
 * content's Y grows from 0 to 4000 on the way down. The last test swaps in a RecyclingList with
 * ten thousand rows.
 */
using Engine.UI;

namespace Engine.Tests;

public class ScrollingTests
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void A_flick_glides_to_rest_and_a_pull_past_the_end_springs_back()
    {
        using var game = View("ScrollView");
        var view = game.Find<ScrollView>("View");

        // Ends beyond the 300 dragged because the flick glides on. The 50 sideways must not move
        // the content.
        game.Drag(Middle, Middle + new Vector2(50, 300));
        game.Run(4);
        Assert.InRange(view.Content.AnchoredPosition.Y, 600, 1500);
        Assert.Equal((Vector2.Zero, 0), (view.Velocity, view.Content.AnchoredPosition.X));

        view.VerticalPosition = 1;
        // Pulls the content past its top. It follows less than the 300 of the pointer, and after
        // release returns to exactly 0.
        game.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);
        game.Run(1);
        Assert.Equal(0, view.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_bar_and_the_view_follow_each_other_and_the_wheel_stops_at_the_end()
    {
        using var game = View("ScrollView");
        var (view, bar) = (game.Find<ScrollView>("View"), game.Find<Scrollbar>("Bar"));

        // A quarter above the end is 0.75 * 4000 = 3000 from the top. The handle covers 1000 /
        // 5000 = 0.2 of the bar.
        bar.Value = 0.25f;
        Assert.Equal(3000, view.Content.AnchoredPosition.Y);

        InputQueue.MoveMouse(Middle);
        InputQueue.Scroll(-50);
        game.Step();
        Assert.Equal((4000, 0, 0.2f), (view.Content.AnchoredPosition.Y, bar.Value, bar.HandleSize));
    }

    [Fact]
    public void Ten_thousand_rows_need_only_the_cells_in_view()
    {
        using var game = View("RecyclingList");
        var list = game.Find<RecyclingList>("View");
        list.Source = new Rows(Assets.Load<Template>("Cell").Root.RequireComponent<ListCell>());
        list.Reload();

        // Races through many rows first, so that the measured frames show the list running on
        // cells it already has.
        list.Velocity = new Vector2(0, 20000);
        game.Run(0.5f);
        Assert.Equal(0, TestGame.Allocated(() => game.Step(5)));

        list.VerticalPosition = 0;
        game.Step();
        // A view of 1000 holds 8.3 rows of 120, so at the end nine are in view, the last one flush
        // with the bottom edge. At other offsets ten can show, hence at most ten children.
        Assert.Equal(Enumerable.Range(9991, 9), list.VisibleCells.Select(cell => cell.Index).Order());
        Assert.Equal(game.AreaOf("View") with { Height = 120 }, Screen.AreaOf(list.VisibleCells.Single(cell => cell.Index == 9999).Rect));
        Assert.InRange(list.Content.ChildCount, 9, 10);
    }

    private static TestGame View(string kind) => Screen.Of(
        $$"""
        View:
          UIRect: {size: [600, 1000]}
          {{kind}}: {content: ./Content, scrollbar: ../Bar}
          children: {Content: {UIRect: {anchor: top-stretch, height: 5000} } }
        Bar: {UIRect: {anchor: right-stretch, width: 20}, Scrollbar: {} }
        """,
        "Cell: {type: Template, ListCell: {}}");

    private sealed class Rows(ListCell template) : IListSource
    {
        public int CellCount => 10_000;

        public float CellSize(int index) => 120;

        /// <summary>
        /// Takes the cell from the list instead of making one, which lets the list reuse those that
        /// left the view.
        /// </summary>
        public ListCell GetCell(RecyclingList list, int index) => list.TakeCell(template);
    }
}
