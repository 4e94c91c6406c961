/*
 * Draws small scenes in a real window on a virtual screen and reads single pixels back. Show puts
 * a test's objects into the shared Stage scene and starts a headless game on it, whose viewport
 * has the size of the expected picture. AssertColor then finds the pixel of a world point through
 * the main camera and compares its colour. Unlit materials, a black sky and no fog make the
 * expected colours simple sums.
 */
using Engine.Rendering;
using Playtest;

namespace Engine.Desktop.Tests;

public sealed class WorldPictureTests : IDisposable
{
    private const int Width = 180;
    private const int Height = 320;

    /// <summary>
    /// The scene comes last and ends inside its children, because Show appends the test's objects
    /// there.
    /// </summary>
    private const string Stage = """
        Flat: {type: Material, unlit: true}
        Glass: {type: Material, unlit: true, blending: alpha}
        Light: {type: Material, unlit: true, blending: additive}
        Checked: {type: Material, unlit: true, mainTexture: {pixels: "#00ff00"}}
        Wall: {type: Template, params: {color: "#ff0000"}, MeshRenderer: {material: Flat}, Model: [{box: [2, 2, 0.01], color: $color}]}
        Picture: {type: Template, scale: 0.01, UIRect: {size: 200}, Canvas: {space: world}, Image: {color: "#00ff00"}}
        Night: {type: SkyMaterial, zenith: "#000000", horizon: "#000000"}
        Walker:
          type: Template
          MeshRenderer: {}
          BlobShadow: {radius: 0.5}
          Model: [{capsule: 0.3, to: [0, 1, 0]}]
          children: {Head: {position: [0, 1.4, 0], Model: [{sphere: 0.3}]}}
        test:
          type: Scene
          children:
            Eye: {Camera: {}, Atmosphere: {sky: Night, fog: 0}}
        """;

    /// <summary>
    /// Field initializers run in order, so the screen is there before the window opens; Dispose
    /// goes the other way round.
    /// </summary>
    private readonly VirtualScreen screen = VirtualScreen.Start();
    /// <summary>
    /// The window is 100 wider than the picture, so ColorAt also relies on Capture leaving out the
    /// bars at the sides.
    /// </summary>
    private readonly GameWindow window = GameWindow.Open("World", (Width + 100, Height));

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }

    [LinuxFact]
    public void Things_appear_where_the_camera_says_and_nearer_ones_in_front()
    {
        // Hidden, at twice the distance of Right, lies on the same line of sight from the origin,
        // as do Back, Pane and Beam. The scale of -1 reverses the winding of Mirrored's triangles,
        // and its blue face must still show.
        using var game = Show("""
            Right: {extends: Wall, position: [2, 3, 10]}
            Hidden: {extends: Wall, with: {color: "#0000ff"}, position: [4, 6, 20]}
            Mirrored: {extends: Wall, position: [-2, 3, 10], scale: [-1, 1, 1], Model: [{floor: 2, turn: [-90, 0, 0], color: "#0000ff"}]}
            Textured: {extends: Wall, with: {color: "#ffffff"}, position: [2, 0, 10], MeshRenderer: {material: Checked}}
            Back: {extends: Wall, position: [0, -3, 12]}
            Pane: {extends: Wall, with: {color: "#0000ff80"}, position: [0, -2.5, 10], MeshRenderer: {material: Glass}}
            Beam: {extends: Wall, with: {color: "#00ff00"}, position: [0, -2, 8], MeshRenderer: {material: Light}}
            """);

        AssertColor(new(255, 0, 0), at: new(2, 3, 10));
        AssertColor(new(0, 0, 255), at: new(-2, 3, 10));
        AssertColor(new(0, 255, 0), at: new(2, 0, 10));
        // Alpha 80 is 128 of 255, so the pane leaves 127 of the red and adds 128 of blue; the beam
        // then adds its full green.
        AssertColor(new(127, 255, 128), at: new(0, -2.5f, 10));
        AssertColor(new(0, 0, 0), at: new(-2, 0, 10));
    }

    [LinuxFact]
    public void Each_fog_hides_as_much_as_its_formula_says()
    {
        using var game = Show("Far: {extends: Wall, position: [0, 0, 20], scale: 4}");
        (WorldLook.Fog, WorldLook.FogColor) = (true, new Color(0, 0, 1));
        (WorldLook.FogStartDistance, WorldLook.FogEndDistance, WorldLook.FogDensity) = (10, 50, 0.04f);

        // At depth 20 the linear share is (50 - 20) / (50 - 10) = 0.75. The others are e^-0.8 =
        // 0.449 and e^-0.64 = 0.527, as 0.04 * 20 is 0.8.
        foreach (var (mode, seen) in new[] { (FogMode.Linear, 0.75f), (FogMode.Exponential, 0.449f), (FogMode.ExponentialSquared, 0.527f) })
        {
            WorldLook.FogMode = mode;
            AssertColor(new Vector3(seen, 0, 1 - seen) * 255, at: new(0, -3.8f, 20), tolerance: 6);
        }

        WorldLook.Fog = false;
        WorldLook.Globals.SetColor("_FogColor", new Color(0, 1, 0));
        WorldLook.Globals.SetFloat("_FogHeight", -1);
        WorldLook.Globals.SetFloat("_FogFade", 4);
        AssertColor(new(255, 0, 0), at: new(0, 0, 20));
        // This fog thickens downwards: y = -3 is 2 below the height of -1, half of the fade of 4,
        // so red and green mix equally. At y = 0 there is none.
        AssertColor(new(127, 127, 0), at: new(0, -3, 20), tolerance: 6);
    }

    [LinuxFact]
    public void Particles_trails_and_lines_are_drawn_in_few_calls_without_allocating()
    {
        using var game = Show("""
            Puff: {position: [2, 3, 10], ParticleEmitter: {look: disc, speed: 0, size: 2, life: 9, color: "#ff0000"}}
            Comet: {position: [-3, -3, 10], Trail: {width: 1, endWidth: 1, life: 9, color: "#00ff00", endColor: "#00ff00"}}
            """);
        game.Find<Particles.ParticleEmitter>("Puff").Emit(3);
        // The trail needs a step at the old place before the move, or it would have no stretch to
        // span.
        game.Step();
        game.Find("Comet").Transform.Position = new Vector3(3, -3, 10);
        game.Step();
        DebugLines.Draw(new Vector3(-3, 0, 10), new Vector3(3, 0, 10), new Color(0, 0, 1));

        AssertColor(new(255, 0, 0), at: new(2, 3, 10));
        AssertColor(new(0, 255, 0), at: new(0, -3, 10));
        // The line is thin and may cover only part of the pixel, so any blue will do.
        Assert.True(ColorAt(new Vector3(0, 0, 10)).Z > 0);
        Assert.Equal(2, window.Renderer.DrawCalls);
        Assert.Equal(0, TestGame.Allocated(window.DrawFrame));
    }

    [LinuxFact]
    public void A_picture_in_the_world_stands_where_it_is_put_behind_what_is_nearer_unless_it_is_on_top()
    {
        // A Picture is 200 * 0.01 = 2 units wide, like a Wall. The line of sight through (-2, 3,
        // 10) meets depth 12 at (-2.4, 3.6), still inside Hidden, so the two do overlap at the
        // tested pixel.
        using var game = Show("""
            Sign: {extends: Picture, position: [2, 3, 10]}
            Hidden: {extends: Picture, position: [-2, 3, 12]}
            Cover: {extends: Wall, position: [-2, 3, 10]}
            Marker: {extends: Picture, position: [2, -3, 12], Canvas: {alwaysOnTop: true}, Image: {color: "#0000ff"}}
            Screen: {extends: Wall, position: [2, -3, 10]}
            Behind: {extends: Picture, position: [-2, -3, 12], Canvas: {alwaysOnTop: true}, Image: {color: "#0000ff"}}
            Nearer: {extends: Picture, position: [-2, -3, 10], Image: {color: "#ff0000"}}
            """);

        AssertColor(new(0, 255, 0), at: new(2, 3, 10));
        AssertColor(new(255, 0, 0), at: new(-2, 3, 10));
        AssertColor(new(0, 0, 255), at: new(2, -3, 10));

        // On top of the figures, but not of a nearer sign.
        AssertColor(new(255, 0, 0), at: new(-2, -3, 10));
    }

    [LinuxFact]
    public void A_picture_that_gives_way_fades_while_it_covers_a_sign_and_shows_again_when_clear()
    {
        using var game = Show("""
            Sign: {extends: Picture, position: [0, 0, 20], Canvas: {isSign: true}}
            Figure: {extends: Picture, position: [0, 0, 10], Canvas: {givesWay: true, facesCamera: true}, Image: {color: "#0000ff"}}
            Apart: {extends: Picture, position: [2, 3, 10], Canvas: {givesWay: true}, Image: {color: "#0000ff"}}
            """);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                window.DrawFrame();
            }
        }

        // Thirty frames are half a second, time enough for the fade to finish.
        Frames(30);
        AssertColor(new(0, 255, 0), at: new(0, 0, 10));
        // Apart gives way too, but covers no sign and so stays.
        AssertColor(new(0, 0, 255), at: new(2, 3, 10));

        game.Find("Figure").Transform.Position = new Vector3(-2, -3, 10);
        Frames(30);
        AssertColor(new(0, 0, 255), at: new(-2, -3, 10));
    }

    [LinuxFact]
    public void A_steady_frame_of_a_thousand_moving_lit_objects_is_stepped_and_drawn_without_allocating()
    {
        using var game = Show("");
        WorldLook.Fog = true;
        var figure = Assets.Load<SceneObject>("Walker");
        // The copies stand in 40 columns, x from -20 to 19, and 25 rows, z from 8 to 32. They are
        // made before the measuring, so their memory does not count.
        List<Transform> walkers = [.. Enumerable.Range(0, 1000)
            .Select(i => Objects.Copy(figure, new Vector3((i % 40) - 20, -3, 8 + (i / 40)), Quaternion.Identity).Transform)];

        void Frame()
        {
            foreach (var walker in walkers)
            {
                walker.Position += new Vector3(0, 0, 0.01f);
                walker.Rotation *= Quaternion.Euler(0, 3, 0);
            }

            game.Step();
            window.DrawFrame();
        }

        // Allocated runs the frame once unmeasured, so buffers filled on first use do not count.
        Assert.Equal(0, TestGame.Allocated(Frame));
        Assert.InRange(window.Renderer.DrawCalls, 1, 10);
    }

    /// <summary>
    /// Four spaces after each line break put the objects beside Eye; with other indentation they
    /// would not be children of the scene.
    /// </summary>
    private static TestGame Show(string objects) => new(
        Stage + ("\n" + objects).ReplaceLineEndings("\n    "),
        configure: host => host.ViewportSize = new Vector2(Width, Height));

    /// <summary>
    /// The tolerance is a distance over all three channels: 2 off in two of them is 2.83, which
    /// fails by default.
    /// </summary>
    private void AssertColor(Vector3 expected, Vector3 at, float tolerance = 2)
    {
        var color = ColorAt(at);
        Assert.True(Vector3.Distance(expected, color) <= tolerance, $"{color} in place of {expected} at {at}");
    }

    private Vector3 ColorAt(Vector3 point)
    {
        var pixel = Camera.Main!.WorldToPixel(point);
        // Pixel y counts up from the bottom and captured rows run down from the top, four bytes to
        // a pixel, so y = 0 is row 319. The point must be in view.
        var rgba = window.Capture().AsSpan(4 * ((Height - 1 - (int)pixel.Y) * Width + (int)pixel.X));
        return new Vector3(rgba[0], rgba[1], rgba[2]);
    }
}
