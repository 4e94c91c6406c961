/*
 * Plays taps and drags on the crates of the playground scene and checks which events follow. Each
 * test calls OpenWith first, which builds the scene and then makes the selection and move events
 * write short tags into the shared list heard. Tap and Drag turn crate positions into pixels,
 * queue touches there and run the game, so the list afterwards holds the events in the order they
 * were raised.
 */
using Engine.Physics;
using Lumora.MobileInput;
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class PickingTests : PlaygroundTest
{
    /// <summary>
    /// Added to a crate's position to get the point that is touched. Red stands at the origin, so
    /// this is also Red's own touch point.
    /// </summary>
    private static readonly Vector3 Lid = new(0, 1.6f, 0);

    private readonly List<string> heard = [];

    private PickingController Picking => Game.Find<PickingController>("Camera");

    /// <summary>
    /// The last tap, at (20, 20), hits no crate. With the defaults it clears Blue; in the other
    /// rows the log ends at +Blue, so Blue stays selected.
    /// </summary>
    [Theory]
    [InlineData("", "+Red +Red -Red +Blue -Blue")]
    [InlineData("repeatEventSelectedOnClick: false, deselectPreviousColliderOnClick: false", "+Red -Red +Blue")]
    [InlineData("isMultiSelectionEnabled: true", "+Red -Red +Blue")]
    public void Taps_select_and_deselect(string settings, string events)
    {
        OpenWith(settings);

        Tap("Red", "Red", "Blue");
        InputQueue.Tap(new Vector2(20, 20));
        Game.Run(0.5f);

        Assert.Equal(events, string.Join(' ', heard));
    }

    /// <summary>
    /// Cells are 2 wide, so 3.3 goes to 4 and -2.6 to -2. On the diagonals the same drag measures
    /// 4.17 and 0.49, which round to 4 and 0, and 4 / √2 is 2.828.
    /// </summary>
    [Theory]
    [InlineData("", 4f, -2f)]
    [InlineData("snapToGrid: false", 3.3f, -2.6f)]
    [InlineData("snapAngle: Diagonal45Degrees", 2.828f, -2.828f)]
    public void A_selected_crate_is_dragged_to_the_grid_and_the_camera_stays(string settings, float x, float z)
    {
        OpenWith(settings);
        var cameraAt = Camera.Transform.Position;

        Tap("Red");
        Drag("Red", new Vector3(3.3f, 0, -2.6f));

        AssertNear(new Vector3(x, 0, z), PositionOf("Red"));
        AssertNear(cameraAt, Camera.Transform.Position);
        Assert.Equal(["+Red", "moving", "moved from 0"], heard);
    }

    [Fact]
    public void A_drag_within_one_cell_is_no_move_and_one_on_an_unselected_crate_pans()
    {
        OpenWith("");
        Tap("Red");

        Drag("Red", new Vector3(0.6f, 0, 0));
        // Pulling the ground 3 to the right pushes the camera left, hence the negative bound.
        Drag("Blue", new Vector3(3, 0, 0));

        Assert.Equal(["+Red"], heard);
        Assert.True(Camera.Transform.Position.X < -2f);
    }

    [Fact]
    public void A_multiple_selection_moves_as_one_without_its_destroyed_members()
    {
        OpenWith("isMultiSelectionEnabled: true");
        Tap("Red", "Blue", "Yellow");
        Objects.Destroy(Game.Find("Yellow"));

        Drag("Red", new Vector3(2, 0, -2));

        // Blue starts at (-2, 0, 4) and gets the same shift as Red.
        AssertNear(new Vector3(0, 0, 2), PositionOf("Blue"));
        Assert.Equal(2, Picking.DeselectAll());
    }

    [Fact]
    public void Where_a_long_tap_is_required_it_selects_and_drags_in_one_gesture()
    {
        OpenWith("requireLongTapForMove: true");
        Assets.Load<BoolVariable>("LongTapStartsDrag").Value = true;
        // The finger is not lifted, so the Drag below goes on from the same pixel as part of this
        // gesture.
        InputQueue.Press(PixelOf(Lid));
        Game.Run(0.6f);

        Drag("Red", new Vector3(2, 0, 0));

        Assert.Equal(["+Red held", "moving", "moved from 0"], heard);
        AssertNear(new Vector3(2, 0, 0), PositionOf("Red"));
    }

    [Fact]
    public void A_requested_drag_needs_one_finger_outlasts_its_tap_and_always_ends()
    {
        OpenWith("");
        // With no finger down the request only logs an error; heard stays empty.
        Picking.RequestDragPickable(Game.Find<Collider>("Blue"));
        Assert.Single(Game.TakeErrors());

        InputQueue.Press(new Vector2(20, 20));
        Game.Step();
        Picking.RequestDragPickable(Game.Find<Collider>("Blue"));
        Lift();

        Assert.Equal(["+Blue", "moved from -2"], heard);
    }

    private void OpenWith(string settings)
    {
        Open($"PickingController: {{{settings}}}");
        Assets.Load<ScriptableEventPickableSelected>("CrateSelected").OnRaised +=
            pick => heard.Add($"+{pick.Selected.Name}{(pick.IsLongTap ? " held" : "")}");
        Assets.Load<ScriptableEventTransform>("CrateDeselected").OnRaised += crate => heard.Add($"-{crate.Name}");
        Assets.Load<ScriptableEventTransform>("CrateMoveStarted").OnRaised += _ => heard.Add("moving");
        Assets.Load<ScriptableEventVector3Transform>("CrateMoveEnded").OnRaised += (from, _) => heard.Add($"moved from {from.X}");
    }

    private Vector3 PositionOf(string crate) => Game.Find(crate).Transform.Position;

    private void Tap(params string[] crates)
    {
        foreach (string crate in crates)
        {
            InputQueue.Tap(PixelOf(PositionOf(crate) + Lid));
            Game.Run(0.5f);
        }
    }

    private void Drag(string crate, Vector3 by)
    {
        // Both ends are projected before the finger moves, while the camera still rests.
        Slide((PixelOf(PositionOf(crate) + Lid), PixelOf(PositionOf(crate) + Lid + by)));
        Lift();
    }
}
