/*
 * Drives the touch camera with fingers, mouse and keys and checks where it ends up. Most checks
 * note the ground point under a pixel, make a gesture, and ask whether that point is where it
 * should be; the others read angles, zoom or events. The scene starts with a tilt of 60 degrees
 * and a zoom of 20, from which the expected numbers follow. Slide leaves the fingers down, so
 * whatever is checked before Lift is the state during the gesture, and springs and coasting show
 * only after it.
 */
using Lumora.MobileInput;

namespace Lumora.Tests;

public sealed class TouchCameraTests : PlaygroundTest
{
    private const string SideScroll =
        "position: [0, 0, -10], rotation: 0, Camera: {orthographic: true, orthographicSize: 12}, TouchCamera: {cameraAxes: XY2DSideScroll}";

    /// <summary>
    /// Half the distance between two fingers set around a centre, which are thus 160 pixels apart.
    /// </summary>
    private static readonly Vector2 Aside = new(80, 0);

    private Vector3 Angles => Camera.Transform.EulerAngles;

    [Theory]
    [InlineData("")]
    [InlineData(SideScroll)]
    public void The_ground_stays_under_a_dragging_finger(string camera)
    {
        Open(camera);
        var (from, to) = (new Vector2(100, 200), new Vector2(400, 700));
        var held = GroundAt(from);

        Slide((from, to));
        Game.Run(1f);

        AssertNear(held, GroundAt(to));
        // The finger is still down here, and even so ten further frames must allocate nothing.
        Assert.Equal(0, TestGame.Allocated(() => Game.Step(10)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("TouchCamera: {useOldScrollDamp: true}")]
    public void A_fling_coasts_on_to_rest_even_across_a_frame_of_no_time(string camera)
    {
        Open(camera);
        Slide((new Vector2(500, 200), new Vector2(50, 200)));
        // A speed worked out as distance over time would divide by zero in this frame, just before
        // the release.
        Game.Step(seconds: 0f);
        // Read before the finger lifts, so that the range below measures the coasting alone. A
        // drag to the left moves the camera to the right, so the difference is positive.
        float released = Camera.Transform.Position.X;

        Lift(0.1f);
        Assert.True(Camera.IsAutoScrolling);
        Game.Run(3f);

        Assert.False(Camera.IsAutoScrolling);
        Assert.InRange(Camera.Transform.Position.X - released, 1f, 10f);
    }

    [Fact]
    public void The_view_stops_at_the_boundary_and_springs_back_by_the_margin()
    {
        Open("TouchCamera: {boundaryMin: [-9, -40], boundaryMax: [9, 40], camOverdragMargin: 2}");

        Slide((new Vector2(530, 480), new Vector2(10, 480)));
        Game.Run(1f);
        // Pixel 540 is the right edge of the screen. The held view stops with that edge at 9, and
        // after the release it returns by the margin of 2 to 7.
        Assert.Equal(9f, GroundAt(new Vector2(540, 480)).X, 0.01f);
        Lift();
        Assert.Equal(7f, GroundAt(new Vector2(540, 480)).X, 0.01f);

        (Camera.BoundaryMin, Camera.BoundaryMax) = (new Vector2(1, -40), new Vector2(3, 40));
        // A boundary from 1 to 3 is narrower than the view, so both limits meet at its middle, 2,
        // and the margin of 2 spreads them to 0 and 4.
        Camera.ResetCameraBoundaries();
        Assert.Equal((0f, 4f), (MathF.Round(Camera.CamPosMin.X, 2), MathF.Round(Camera.CamPosMax.X, 2)));
    }

    [Fact]
    public void A_pinch_zooms_on_the_ground_between_the_fingers_overshoots_by_the_margin_and_springs_back()
    {
        Open();
        var between = new Vector2(270, 700);
        var held = GroundAt(between);

        // The spread grows from 80 to 480 pixels, which would take the zoom from 20 to about 3.3.
        // It is stopped at 7, which is 3 past the limit of 10 that it returns to.
        Slide((between - Aside / 2, between - Aside * 3), (between + Aside / 2, between + Aside * 3));
        Game.Run(1f);
        Assert.Equal(7f, Camera.CamZoom, 0.01f);
        AssertNear(held, GroundAt(between));

        Lift();
        Assert.Equal(10f, Camera.CamZoom, 0.01f);
    }

    /// <summary>
    /// A slide over the full 960 pixels is worth 180 degrees. 96 pixels down add 18 to the initial
    /// 60; 400 pixels up would take off 75 and are stopped at 45.
    /// </summary>
    [Theory]
    [InlineData(-96, 78)]
    [InlineData(400, 45)]
    public void Two_fingers_sliding_together_tilt_within_the_limits_and_do_not_zoom(float pixelsUp, float tilt)
    {
        Open();
        var up = new Vector2(0, pixelsUp);

        Slide((Center - Aside, Center - Aside + up), (Center + Aside, Center + Aside + up));
        Lift();

        Assert.Equal(tilt, Angles.X, 0.1f);
        Assert.Equal(20f, Camera.CamZoom, 0.01f);
        AssertNear(Vector3.Zero, GroundAt(Center));
    }

    [Fact]
    public void A_tilt_that_has_barely_begun_breaks_out_into_a_zoom()
    {
        Open();

        // In the first half both fingers rise 16 pixels, which tilts by 3 degrees to 57. In the
        // second half they only part, from 160 to 260 pixels, and the tilt must stay as it was.
        // The zoom ends above the 12.3 which that whole spread would give.
        Slide(2, (finger, progress) => Center + new Vector2(
            (finger == 0 ? -1 : 1) * (80 + (100 * float.Max(progress - 0.5f, 0))), 32 * float.Min(progress, 0.5f)));
        Lift();

        Assert.Equal(57f, Angles.X, 0.1f);
        Assert.InRange(Camera.CamZoom, 15f, 17f);
    }

    [Fact]
    public void A_tilt_released_at_its_limit_can_spring_back_by_the_margin()
    {
        Open("TouchCamera: {enableOvertiltSpring: true}");
        var up = new Vector2(0, 400);

        Slide((Center - Aside, Center - Aside + up), (Center + Aside, Center + Aside + up));
        // The spring waits for the release: while the fingers are down the tilt stays at the
        // limit, and only then does it go back by 5.
        Assert.Equal(45f, Angles.X, 0.1f);
        Lift();

        Assert.Equal(50f, Angles.X, 0.11f);
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(40, 36, 40)]
    public void A_twist_turns_the_camera_once_it_passes_the_lock(float twist, float least, float most)
    {
        // Without tilt, the movement of the two fingers cannot be taken for one. The twist of 2
        // degrees must have no effect, while one of 40 may lose up to 4 to the lock.
        Open("TouchCamera: {enableTilt: false}");

        // A twist is measured against the spread, so the fingers also drift apart a little, as real ones do.
        Slide(2, (finger, progress) => Center + (1f + progress / 50f) * Vector2.Transform(
            finger == 0 ? -Aside : Aside, Matrix3x2.CreateRotation(float.DegreesToRadians(twist * progress))));
        Game.Run(1f);

        Assert.InRange(Angles.Y, least, most);
        AssertNear(Vector3.Zero, GroundAt(Center));
    }

    [Fact]
    public void Wheel_buttons_and_keys_drive_the_camera_except_on_a_phone()
    {
        Open();
        var pointer = new Vector2(400, 480);
        var held = GroundAt(pointer);
        InputQueue.MoveMouse(pointer);
        // Two notches take 3 each off the zoom of 20.
        InputQueue.Scroll(2);
        Game.Step(2);
        Assert.Equal(14f, Camera.CamZoom, 0.01f);
        AssertNear(held, GroundAt(pointer));

        DragMouse(MouseButton.Right, new Vector2(-30, 0));
        DragMouse(MouseButton.Middle, new Vector2(0, -20));
        AssertNear(new Vector3(70, 30, 0), Angles, within: 0.1f);

        // Only the press with Alt held changes the tilt, by one step from 70 to 65.
        Press(Key.DownArrow);
        InputQueue.SetKey(Key.LeftAlt, true);
        Press(Key.DownArrow);
        Assert.Equal(65f, Angles.X, 0.1f);

        Press(Key.Three);
        // Key Three has set the zoom to 30. On a phone key One must be ignored, so the zoom is
        // still 30 at the end.
        Game.Host.IsPhone = true;
        Press(Key.One);
        Assert.Equal(30f, Camera.CamZoom, 0.01f);
    }

    [Fact]
    public void A_held_key_steps_once_and_repeats_after_its_delay()
    {
        Open();
        InputQueue.SetKey(Key.LeftAlt, true);
        InputQueue.SetKey(Key.UpArrow, true);

        // A step is 5 degrees, so 65 means that just one has happened after 0.45 seconds. By 0.75
        // seconds the repeats have added another 25.
        Game.Run(0.45f);
        Assert.Equal(65f, Angles.X, 0.1f);
        Game.Run(0.3f);
        Assert.Equal(90f, Angles.X, 0.1f);
    }

    /// <summary>
    /// A zoom of 20 is halfway between 10 and 30, which gives a tilt halfway between 50 and 90.
    /// Equal limits leave no range to divide by, and the minimum angle is expected.
    /// </summary>
    [Theory]
    [InlineData("camZoomMin: 10, camZoomMax: 30", 70)]
    [InlineData("camZoomMin: 20, camZoomMax: 20", 50)]
    public void The_tilt_can_follow_the_zoom_even_between_equal_limits(string limits, float tilt)
    {
        Open($"TouchCamera: {{enableZoomTilt: true, zoomTiltAngleMin: 50, {limits}}}");

        Assert.Equal(tilt, Angles.X, 0.1f);
    }

    [Fact]
    public void Over_terrain_the_hill_stays_under_the_finger()
    {
        Open(
            "TouchCamera: {terrainCollider: ../Hill}",
            "Hill: {position: [-20, 0, -20], scale: [20, 1, 20], HeightFieldCollider: {heights: [[0, 0, 0], [0, 6, 0], [0, 0, 0]]}}");
        // The middle one of the three by three heights: it lies one cell of 20 from the corner at
        // -20, so at 0 on both axes.
        var summit = new Vector3(0, 6, 0);
        var to = new Vector2(100, 300);

        Slide((PixelOf(summit), to));
        Game.Run(1f);

        AssertNear(to.WithZ(), PixelOf(summit).WithZ(), within: 4f);
        AssertNear(summit, Camera.GetFinger0PosWorld(), within: 0.1f);
    }

    [Fact]
    public void A_tap_reports_the_solid_and_the_flat_collider_under_it()
    {
        Open(SideScroll, "Disc: {CircleCollider2D: {radius: 2}}");
        List<string> picked = [];
        (Camera.onPickItemDoubleClick, Camera.onPickItem2D) = (new(), new());
        Camera.onPickItemDoubleClick.AddListener(hit => picked.Add(hit.Collider.Name));
        Camera.onPickItem2D.AddListener(hit => picked.Add(hit.Collider.Name));

        // Both taps are queued before a frame runs, so they make a double click. The flat disc is
        // reported for each tap, the solid crate only for the double click, and there ahead of the
        // disc.
        InputQueue.Tap(PixelOf(Vector3.Up));
        InputQueue.Tap(PixelOf(Vector3.Up));
        Game.Step(6);

        Assert.Equal(["Disc", "Red", "Disc"], picked);
    }

    [Fact]
    public void A_camera_that_faces_the_wrong_plane_says_so_once()
    {
        Open("rotation: 0");

        // Open has already run for a second, so a complaint in each frame would make this list
        // longer than two. The first 17 characters are enough to tell the messages apart.
        Assert.Equal(["Failed to compute", "Camera is pointin"], Game.TakeErrors().Select(error => error.Message[..17]));
        Camera.Reset();
        Assert.Equal(CameraPlaneAxes.XY2DSideScroll, Camera.CameraAxes);
    }

    /// <summary>
    /// Press, move and release each get a frame of their own, so that the move is seen with the
    /// button already down and starts from the old position.
    /// </summary>
    private void DragMouse(MouseButton button, Vector2 by)
    {
        InputQueue.SetButton(button, true);
        Game.Step();
        InputQueue.MoveMouse(Mouse.Position + by);
        Game.Step();
        InputQueue.SetButton(button, false);
        Game.Step();
    }

    private void Press(Key key)
    {
        InputQueue.SetKey(key, true);
        InputQueue.SetKey(key, false);
        Game.Run(0.5f);
    }
}
