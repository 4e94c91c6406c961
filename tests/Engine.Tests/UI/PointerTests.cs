/*
 * Sends taps and drags to small screens and checks which component hears them and in what order.
 * PressLog and DragLog note every call as a word, so a whole gesture can be compared as one list.
 * Input is queued and reaches the components when the game steps.
 */
using Engine.UI;

namespace Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// The image that is hit sits on a child, while the handler sits on the parent, so each press
    /// has to bubble up.
    /// </summary>
    private const string Pad = "Pad: {UIRect: {size: 200}, PressLog: {}, children: {Face: {Image: {}}}}";

    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void A_press_bubbles_to_the_nearest_handler_before_its_frame_step_and_clicks_only_where_it_began()
    {
        using var game = Screen.Of(Pad);
        var log = game.Find<PressLog>("Pad");

        game.Click(Middle);
        Assert.Equal(["down with 1 touch", "frame", "up", "click"], log.Heard);

        log.Heard.Clear();
        // The pad reaches 100 from the middle, so the release 300 away is outside. Up is still
        // heard by the object that was pressed, but no click follows.
        game.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(["down with 1 touch", "frame", "exit", "up"], log.Heard);
    }

    /// <summary>
    /// An image with zero alpha, a flattened one and a disabled button still take the click. In the
    /// last row the cover is 1080 wide and the click falls at 540, so padding of 600 cuts the sheet
    /// away at that point.
    /// </summary>
    [Theory]
    [InlineData("{Image: {color: \"#0000\"}}", false)]
    [InlineData("{scale: [1, 1, 0], rotation: [40, 0, 20], Image: {}}", false)]
    [InlineData("{CanvasGroup: {interactable: false}, Button: {}}", false)]
    [InlineData("{Image: {blocksPointer: false}}", true)]
    [InlineData("{Label: {text: hello}}", true)]
    [InlineData("{scale: 0, Image: {}}", true)]
    [InlineData("{Canvas: {order: -1}, Image: {}}", true)]
    [InlineData("{CanvasGroup: {blocksPointer: false}, children: {Sheet: {Image: {}}}}", true)]
    [InlineData("{ClipMask: {padding: [600, 0, 0, 0]}, children: {Sheet: {Image: {}}}}", true)]
    public void What_lies_in_front_takes_the_click_or_lets_it_through(string cover, bool letsThrough)
    {
        using var game = Screen.Of($"{Pad}\nCover: {cover}");
        // Only one of the covers has a button; for the others the lookup gives null and nothing is
        // added.
        game.Find("Cover").GetComponent<Button>()?.OnClick.AddListener(() => Assert.Fail("A disabled button was clicked."));

        game.Click(Middle);

        Assert.Equal(letsThrough, game.Find<PressLog>("Pad").Heard.Contains("click"));
    }

    [Fact]
    public void A_drag_reaches_every_handler_of_its_object_and_cancels_the_childs_click()
    {
        using var game = Screen.Of($"Tray: {{DragLog: {{}}, DragLog#2: {{}}, children: {{{Pad}}}}}");

        // A move of 10 is too short for a drag and still ends as a click. The move of 60 over two
        // frames is a drag, so the single click in the log comes from the first gesture.
        game.Drag(Middle, Middle + new Vector2(10, 0));
        game.Drag(Middle, Middle + new Vector2(60, 0), frames: 2);

        Assert.Equal(["click"], game.Find<PressLog>("Pad").Heard.Where(what => what == "click"));
        Assert.All(game.Find("Tray").GetComponents<DragLog>(), log => Assert.Equal(["start", "drag", "drag", "end"], log.Heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_is_no_click_if_the_button_is_destroyed_or_the_focus_is_lost(bool destroy)
    {
        using var game = Screen.Of("Go: {Button: {}}");
        game.Find<Button>("Go").OnClick.AddListener(() => Assert.Fail("The button was clicked."));

        InputQueue.Tap(Middle);
        // Delivers the press, so the button is already held when it is destroyed or the focus
        // goes. The two later steps leave time for the release, which must neither click nor raise
        // an error.
        game.Step();
        if (destroy)
        {
            Objects.Destroy(game.Find("Go"));
        }
        else
        {
            Runtime.SetFocus(false);
        }

        game.Step(2);

        Assert.Empty(game.TakeErrors());
    }

    private sealed class PressLog : UIComponent, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(Pointer pointer) => Heard.Add($"down with {Touches.Count} touch");

        public void OnPointerUp(Pointer pointer) => Heard.Add("up");

        public void OnPointerExit(Pointer pointer) => Heard.Add("exit");

        public void OnPointerClick(Pointer pointer) => Heard.Add("click");

        protected internal override void OnFrame()
        {
            // Matches only when there is exactly one touch and it began in this frame, so a press
            // adds the word once. Its place after "down" shows that pointer events run before the
            // frame step.
            if (Touches.Active is [{ Began: true }])
            {
                Heard.Add("frame");
            }
        }
    }

    private sealed class DragLog : UIComponent, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnDragStarted(Pointer pointer) => Heard.Add("start");

        public void OnDragged(Pointer pointer) => Heard.Add("drag");

        public void OnDragEnded(Pointer pointer) => Heard.Add("end");
    }
}
