/*
 * Puts raw input into InputQueue, steps the game and checks what Touches, Mouse and Keyboard show
 * in each frame. The queue may spread its entries over several frames, so that a press and its
 * release do not hide each other. Most tests therefore step several times and compare frame by
 * frame.
 */
namespace Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flick_within_one_frame_is_seen_as_press_move_and_release()
    {
        InputQueue.MoveMouse(new(10, 20));
        InputQueue.SetButton(MouseButton.Left, true);
        InputQueue.MoveMouse(new(30, 20));
        InputQueue.MoveMouse(new(50, 20));
        InputQueue.SetButton(MouseButton.Left, false);

        game.Step();
        // The first frame ends with the press: the later moves and the release stay in the queue.
        Assert.Equal([new Touch(0, new(10, 20), Began: true)], Touches.Active.ToArray());
        Assert.True(Mouse.WasPressed(MouseButton.Left));
        game.Step();
        // Both moves fall into one frame and add up, 20 + 20 = 40.
        Assert.Equal([new Touch(0, new(50, 20), new(40, 0))], Touches.Active.ToArray());
        game.Step();
        Assert.Equal(0, Touches.Count);
        // The release gets a frame of its own, and Released is empty again one frame later.
        Assert.Equal([new Touch(0, new(50, 20))], Touches.Released.ToArray());
        game.Step();
        Assert.True(Touches.Released.IsEmpty);
    }

    [Fact]
    public void Two_quick_taps_stay_two_touches()
    {
        InputQueue.Tap(Vector2.One);
        InputQueue.Tap(Vector2.One);

        // Select is lazy, so each step is taken only when the assertion asks for the next count.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Step();
            return Touches.Count;
        });

        // The zero in the middle is what keeps the taps apart; without that frame they would look
        // like one long touch.
        Assert.Equal([1, 0, 1, 0], counts);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int expected)
    {
        Touches.MultiTouch = multiTouch;
        InputQueue.Press(Vector2.One);
        InputQueue.Press(Vector2.Zero, finger: 1);
        game.Step();

        Assert.Equal(expected, Touches.Count);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything()
    {
        InputQueue.SetButton(MouseButton.Left, true);
        InputQueue.SetKey(Key.LeftAlt, true);
        game.Step();
        Runtime.SetFocus(false);
        game.Step();

        // The touch is not just dropped: it passes through Released, so code that waits for its
        // end still hears of it.
        Assert.Equal((0, 1), (Touches.Count, Touches.Released.Length));
        Assert.False(Mouse.IsHeld(MouseButton.Left) || Keyboard.IsHeld(Key.LeftAlt));
    }

    [Fact]
    public void Text_and_editing_keys_keep_their_order_even_while_paused()
    {
        Time.Scale = 0;
        InputQueue.Type("ab");
        InputQueue.SetKey(Key.Backspace, true);
        // A second "down" without an "up" is a key repeat. WasRepeated is true for the first press
        // as well, hence two "<" below.
        InputQueue.SetKey(Key.Backspace, true);
        InputQueue.SetKey(Key.Backspace, false);
        InputQueue.Type("c");

        var seen = "";
        while (!InputQueue.IsEmpty)
        {
            game.Step();
            // Within a frame "<" is written before the text, so the expected order comes out only
            // if typing and deleting never share a frame in the wrong order.
            seen += (Keyboard.WasRepeated(Key.Backspace) ? "<" : "") + Keyboard.Typed.ToString();
        }

        Assert.Equal("ab<<c", seen);
    }

    [Fact]
    public void A_shortcut_keeps_its_modifier_and_the_wheel_lasts_a_frame()
    {
        InputQueue.Scroll(2);
        InputQueue.SetKey(Key.LeftControl, true);
        InputQueue.SetKey(Key.V, true);
        InputQueue.SetKey(Key.LeftControl, false);
        game.Step();
        // Control was already let go in the queue, yet it still counts in the frame in which V
        // goes down.
        Assert.True(Keyboard.IsShortcutHeld && Keyboard.WasPressed(Key.V));
        // Two units of scrolling read as 0.2.
        Assert.Equal(0.2f, Mouse.Wheel);

        game.Step();
        Assert.Equal((false, 0), (Keyboard.IsShortcutHeld, Mouse.Wheel));
    }
}
