/*
 * Drives the UI widgets of one shared scene description: a snapping pager with page marks, drop
 * lists, a popup dialog, and a jump tween that needs no widget. Tests act through clicks, drags or
 * direct calls, run the game long enough for the animation, then read positions, sizes and
 * switched-on states. Pager tests go through StartPager, after any change they make to the pages.
 */
using Engine.UI;

namespace Fletchway.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this field gives every case
    /// a fresh scene, and Dispose ends it.
    /// </summary>
    private readonly TestGame game = new(
        """
        test:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Pager:
                  Image: {}
                  ScrollView: {content: ./Pages, horizontal: true, vertical: false}
                  ScrollSnapRect:
                    nextButton: ./Next
                    backgroud: .
                    listSpriteBackground: [coin.svg, coin.svg, gem.svg]
                    pageSelectionIcons: ../Marks
                    unselectedPage: coin.svg
                    selectedPage: gem.svg
                  children:
                    Pages:
                      UIRect: {size: 0}
                      children: {One: {UIRect: {size: 500}}, Two: {UIRect: {size: 500}}, Three: {UIRect: {size: 500}}}
                    Next: {UIRect: {anchor: top-right, size: 100}, Image: {}, Button: {}}
                Marks:
                  active: false
                  children: {A: {Image: {sprite: coin.svg}}, B: {Image: {sprite: coin.svg}}, C: {Image: {sprite: coin.svg}}}
                Drop:
                  DropListUI: {content: ./Items, bg: ./Back}
                  children:
                    Back: {UIRect: {size: 100}}
                    Items: {children: {Far: {UIRect: {size: 80}}, Near: {UIRect: {size: 80}}}}
                EmptyDrop:
                  DropListUI: {content: ./Items, bg: ./Back}
                  children: {Back: {UIRect: {size: 100}}, Items: {}}
                Dialog:
                  PopupUI:
                    container: ./Panel
                    bg: ./Shade
                    enter: {type: ScaleAnimationUI, duration: 0.2, beforeScale: 0}
                    exit: {type: ScaleAnimationUI, duration: 0.2, afterAlpha: 0}
                  children: {Shade: {}, Panel: {active: false}}
        """,
        ["content"]);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 250 units turn the page in 10 frames but not in 40, while 800 are enough even in 40.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 1)]
    [InlineData(250, 40, 0)]
    [InlineData(800, 40, 1)]
    public void A_swipe_turns_the_page_if_it_is_quick_or_long(float distance, int frames, int page)
    {
        var pager = StartPager();
        // Distances are in canvas units, and the scale factor turns them into the screen units
        // that Drag takes.
        var from = game.PointOf("Pager") + new Vector2(400 * Canvas.ScaleFactor, 0);
        game.Drag(from, from - new Vector2(distance * Canvas.ScaleFactor, 0), frames);
        game.Run(2);

        Assert.Equal(page, pager.CurrentPage);
        Assert.Equal(game.PointOf("Pager").X, game.PointOf(page == 0 ? "One" : "Two").X, 0.01f);
        // Single also fails if two marks are lit, so the mark of the page that was left has to go
        // back to the coin.
        Assert.Equal(page == 0 ? "A" : "B", Assert.Single(game.Find("Marks").Transform.Children, IsLit).Name);

        static bool IsLit(Transform mark) => mark.RequireComponent<Image>().Sprite == Assets.Load<Sprite>("gem.svg");
    }

    [Fact]
    public void The_next_button_and_a_jump_stop_at_the_last_page()
    {
        var pager = StartPager();
        List<int> announced = [];
        pager.ActionChangePage += announced.Add;

        game.Click("Next");
        // The pages are 0 to 2, so 3 is past the end and has to be announced as 2. The 0 from
        // StartPager is missing from the list because the listener is added after it.
        pager.UpdateIndex(3);
        game.Run(2);
        Assert.Equal([1, 2], announced);
        Assert.False(game.Find("Next").IsSwitchedOn);
        // The third background is the gem while the first two are coins, so this tells the last
        // page from the others.
        Assert.Same(Assets.Load<Sprite>("gem.svg"), game.Find<Image>("Pager").Sprite);
        Assert.Equal(game.PointOf("Pager").X, game.PointOf("Three").X, 0.01f);
    }

    [Fact]
    public void A_drop_list_fans_out_and_ignores_presses_until_it_rests()
    {
        var list = game.Find<DropListUI>("Drop");
        list.Select();
        game.Run(0.2f);
        // This press comes while the list is still opening. If it counted, the list would close
        // again and the heights below would be 0.
        list.Select();
        game.Run(0.5f);
        // Near is the last child but comes to rest closest to the top. The two centres lie 100
        // apart, and the background grows to 200 to cover both.
        Assert.Equal((-50, -150, 200), (HeightOf("Near"), HeightOf("Far"), game.Find<UIRect>("Drop/Back").Size.Y));

        list.Select();
        game.Run(0.5f);
        Assert.Equal((0, 0), (HeightOf("Far"), game.Find<UIRect>("Drop/Back").Size.Y));

        float HeightOf(string item) => game.Find(item).Transform.LocalPosition.Y;
    }

    [Fact]
    public void A_pager_without_pages_and_a_list_without_items_do_nothing()
    {
        var list = game.Find<DropListUI>("EmptyDrop");
        list.Select();
        // The pages have to go before StartPager, so that Initialize already finds none.
        Array.ForEach(["One", "Two", "Three"], page => Objects.DestroyNow(game.Find(page)));
        var pager = StartPager();
        game.Click("Next");
        game.Drag(game.PointOf("Pager"), Vector2.One);
        game.Run(1);
        // The background is 100 high in the content, so 0 here is a collapsed list and not an
        // untouched one.
        Assert.Equal((0, 0), (pager.CurrentPage, game.Find<UIRect>("EmptyDrop/Back").Size.Y));
    }

    [Fact]
    public void A_panel_opens_after_its_delay_and_reports_when_it_has_closed()
    {
        var dialog = game.Find<PopupUI>("Dialog");
        var closed = 0;
        dialog.Open(() => closed++);
        // Shade is on in the content, so finding it off after 0.9 seconds shows that the dialog
        // hides it until the delay is over.
        game.Run(0.9f);
        Assert.False(game.Find("Shade").IsSwitchedOn);
        game.Run(0.5f);
        Assert.True(game.Find("Shade").IsSwitchedOn && game.Find("Panel").IsSwitchedOn);

        dialog.Close();
        // The callback waits for the exit animation of 0.2 seconds; it doesn't come from Close
        // itself.
        Assert.Equal(0, closed);
        game.Run(0.3f);
        Assert.Equal((1, false), (closed, game.Find("Panel").IsSwitchedOn));
    }

    [Fact]
    public void A_jump_hops_above_the_higher_end_and_lands_on_its_target()
    {
        var coin = new SceneObject("Coin").Transform;
        var end = new Vector3(4, -2, 8);
        coin.Jump(end, duration: 2, height: 1, numJumps: 2);

        game.Run(0.5f);
        // Each of the two hops takes 1 second. At 0.5 the first is at its top, a quarter of the
        // way along and 1 above the start, which is its higher end.
        Assert.True(Vector3.Distance(new Vector3(1, 1, 2), coin.Position) < 0.05f);
        game.Run(1);
        // Halfway lies at a height of -1, so the second hop peaks at 0.
        Assert.Equal(0, coin.Position.Y, 0.05f);
        game.Run(0.6f);
        Assert.Equal(end, coin.Position);
    }

    private ScrollSnapRect StartPager()
    {
        var pager = game.Find<ScrollSnapRect>("Pager");
        // Initialize has to come before the first UpdateIndex, and the step lets the layout settle
        // before a test reads positions.
        pager.Initialize();
        pager.UpdateIndex(0);
        game.Step();
        return pager;
    }
}
