/*
 * Checks the gestures that raw touches are turned into. The constructor subscribes to the gesture
 * events, which write words into heard and numbers into drags and pinches, and then runs the game
 * for a second so that the input is ready. Each test queues touches, steps the game and compares
 * those lists, in which order matters. Coordinates are in pixels, and events are raised only while
 * the game is stepped.
 */
using Lumora.MobileInput;
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class TouchInputTests : IDisposable
{
    private readonly TestGame game = new(
        """
        test:
          type: Scene
          children:
            Input: {extends: TouchInput}
            Canvas:
              Canvas: {}
              children:
                Panel:
                  UIRect: {anchor: top-right, size: 100}
                  Image: {}
                  BlockInputOnPointerDown: {statusTouchOnLockedArea: TouchOnLockedArea}
        """,
        ["content/input"]);

    private readonly List<string> heard = [];
    private readonly List<(float Start, float Offset, float Delta)> drags = [];
    private readonly List<PinchData> pinches = [];

    public TouchInputTests()
    {
        Assets.Load<ScriptableInputFingerDown>("GestureFingerDown").OnRaised += _ => heard.Add("down");
        Assets.Load<ScriptableInputFingerUp>("GestureFingerUp").OnRaised += () => heard.Add("up");
        // The double flag is looked at first, then the long one, so each click leaves one word.
        Assets.Load<ScriptableInputClick>("GestureClick").OnRaised +=
            (_, twice, held) => heard.Add(twice ? "double" : held ? "long" : "tap");
        Assets.Load<ScriptableInputStartDrag>("GestureStartDrag").OnRaised += (at, held) => heard.Add($"{(held ? "hold" : "drag")} {at.X}");
        Assets.Load<ScriptableInputStopDrag>("GestureStopDrag").OnRaised += (_, momentum) => heard.Add($"fling {momentum.X}");
        Assets.Load<ScriptableInputStartPinch>("GestureStartPinch").OnRaised += (_, _) => heard.Add("pinch");
        Assets.Load<ScriptableInputStopPinch>("GestureStopPinch").OnRaised += () => heard.Add("unpinch");
        Assets.Load<ScriptableInputUpdateExtendPinch>("GestureUpdateExtendPinch").OnRaised += pinches.Add;
        TouchInputEvent.OnUpdateDragRaised += (start, _, offset, delta) => drags.Add((start.X, offset.X, delta.X));
        game.Run(1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taps_are_single_double_or_long_and_a_long_one_can_start_a_drag()
    {
        Hold(0.05f);
        Hold(0.05f);
        Hold(0.6f);
        // From here on a long press raises no click: it starts a drag, which ends with no momentum
        // as the finger never moved.
        Assets.Load<BoolVariable>("LongTapStartsDrag").Value = true;
        Hold(0.6f);

        Assert.Equal("down, tap, up, down, double, up, down, long, up, down, hold 100, fling 0, up", string.Join(", ", heard));
    }

    [Fact]
    public void A_drag_starts_a_frame_back_eases_in_its_offset_and_flings_with_its_last_five_moves()
    {
        InputQueue.Press(new Vector2(100, 100));
        game.Step();
        // The drag begins at 102, the position one frame before the jump to 152, so the first
        // delta is 50. The repeated 152 still gives an update, with a delta of 0.
        foreach (float x in new[] { 102, 152, 152, 162, 172, 182, 192, 212 })
        {
            InputQueue.Move(new Vector2(x, 100));
            game.Step();
        }

        Lift(0);

        // The last five deltas, 10, 10, 10, 10 and 20, average 12.
        Assert.Equal(["down", "drag 102", "fling 12", "up"], heard);
        Assert.Equal([50, 0, 10, 10, 10, 10, 20], drags.Select(drag => drag.Delta));
        // The drag starts 2 pixels from the press at 100. That gap is let in bit by bit, a sixth
        // of it in the first update and all of it by the last.
        Assert.Equal(2f / 6f, drags[0].Offset, 0.001f);
        Assert.Equal((102f, 2f, 20f), drags[^1]);
    }

    [Fact]
    public void A_pinch_reports_tilt_and_twist_freezes_under_a_third_finger_and_ends_as_a_drag()
    {
        InputQueue.Press(new Vector2(100, 400), 0);
        InputQueue.Press(new Vector2(300, 400), 1);
        game.Step();
        // Both fingers move 96 of the 960 pixels of screen height, which is a tilt of 0.1 without
        // any twist.
        InputQueue.Move(new Vector2(100, 496), 0);
        InputQueue.Move(new Vector2(300, 496), 1);
        game.Step();
        // The line between the fingers turns from (200, 0) to (200, -200), so by -45 degrees.
        InputQueue.Move(new Vector2(300, 296), 1);
        game.Step();
        InputQueue.Press(new Vector2(10, 10), 2);
        // With three fingers down these five frames must add nothing to pinches. Once finger 0 has
        // lifted as well, finger 1 goes on as a drag from x = 300.
        game.Step(5);
        InputQueue.Release(2);
        Lift(0);
        Lift(1);

        Assert.Equal(["pinch", "unpinch", "drag 300", "fling 0"], heard);
        Assert.Equal([(0.1f, 0f), (0f, -45f)], pinches.Select(pinch => (pinch.pinchTiltDelta, MathF.Round(pinch.pinchAngleDelta))));
    }

    [Fact]
    public void A_touch_on_a_locked_area_is_no_gesture_and_the_next_one_is()
    {
        // The touch begins on the panel and leaves it, yet stays silent to its end. The tap after
        // it shows that the lock does not outlive the touch.
        game.Drag(game.PointOf("Panel"), new Vector2(100, 100));
        game.Step();
        Assert.Empty(heard);

        Hold(0.1f);
        Assert.Equal(["down", "tap", "up"], heard);
    }

    private void Hold(float seconds)
    {
        InputQueue.Press(new Vector2(100, 100));
        game.Run(seconds);
        Lift(0);
    }

    private void Lift(int finger)
    {
        // The step is needed for the release to be noticed before the caller looks at the lists.
        InputQueue.Release(finger);
        game.Step();
    }
}
