/*
 * Checks what reaches the card and the picture: instance transforms and colours, bending under
 * wind and weight, tint and shadow, and the cost of a frame. Tests read the buffers of a draw, or
 * capture the window and look at its pixels. The cost test builds the same crowded garden at two
 * sizes, with FrameOf counting work on the real card and OwnTimeOf timing a card without one.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Lumora.Foliage.Tests.Garden;

namespace Lumora.Foliage.Tests;

public sealed class DrawingTests(ITestOutputHelper output) : WindowTests
{
    /// <summary>
    /// The camera above hides the Default layer, so it sees the weight and not the plants, while
    /// the garden's eye hides Pressure. The weight therefore presses without showing in the
    /// picture. The one-pixel white wind texture gives the same wind everywhere.
    /// </summary>
    private const string Forces = """
        Wind: {type: Template, rotation: [0, 90, 0], FoliageWind: {windTexture: {pixels: "#ffffff"}, strength: 1}}
        Press:
          type: Template
          children:
            Above:
              position: [0, 10, 2]
              rotation: [90, 0, 0]
              Camera: {orthographic: true, background: Color, hiddenLayers: Default}
              FoliageInteractionCamera: {renderTextureResolution: _512}
            Weight: {position: [3, 0, 0], layer: Pressure, MeshRenderer: {material: {unlit: true}}, Model: [{floor: [3, 3]}]}
        """;

    [LinuxFact]
    public void An_instance_is_turned_then_tilted_onto_its_surface_then_scaled_and_lifted()
    {
        // Noise of one half picks the middle of both ranges: a turn of 90 degrees and a size of 2,
        // which the point's size factor of 2 makes 4.
        using var garden = new Garden(Gpu);
        (Bush.yRotation, Bush.sizeRange, Bush.pivotOffset) = (new(0, 180), new(1, 3), 0.5f);

        // The noise is one half at whole coordinates.
        var onWall = new SpawnData(new(4, 0, 7), Vector3.Right, Color.Red, 2, Color.Blue);
        garden.Plant(Bush, [onWall, At(new(1.02f, 0, 3.03f)) with { normal = Vector3.Down }]);
        var draw = garden.Step()[0];
        var transforms = BufferOf(draw, "_TransformBuffer").Read<Matrix4x4>();

        Vector3 Placed(Vector3 corner) => Vector3.Round(Vector3.Transform(corner, transforms[0]));
        // The pivot is lifted by 0.5 times 4 along the wall's normal, from X 4 to 6. Up then
        // reaches 4 further along X, and the quarter turn before the tilt makes forward point
        // down.
        Assert.Equal([new(6, 0, 7), new(10, 0, 7), new(6, -4, 7)], new[] { Vector3.Zero, Vector3.Up, Vector3.Forward }.Select(Placed));
        // The noise is sampled at 20 times the position: 1.02 and 3.03 give 20.4 and 60.6. The
        // minus sign comes from the normal, which points down.
        Assert.Equal(-float.Lerp(1, 3, Noise.Perlin(20.4f, 60.6f)), transforms[1].M22, 1e-3f);
        Assert.Equal([Vector3.Up, Vector3.Up], BufferOf(draw, "_NormalBuffer").Read<Vector3>().Select(normal => Vector3.Round(normal)));
        Assert.Equal(Color.Red, BufferOf(draw, "_SurfaceColorBuffer").Read<Color>()[0]);
        // Colours are stored here as three floats without alpha, so blue reads as (0, 0, 1).
        Assert.Equal(Vector3.UnitZ, BufferOf(draw, "_ColorBuffer").Read<Vector3>()[0]);
        Assert.Equal((new Vector3(8, 4, 9), true), (Vector3.Round(draw.Bounds.Max), draw.Bounds.Contains(new(0.1f, 0, 0.1f))));
    }

    [LinuxFact]
    public void Every_kind_shows_in_the_picture_leans_with_the_wind_and_lies_down_under_a_weight()
    {
        foreach (var address in new[] { "Bush", "Tree", "Blades", "Tufts" })
        {
            using var garden = new Garden(Gpu, Forces);
            garden.Plant(Assets.Load<FoliageItem>(address), [.. Enumerable.Range(0, 30).Select(i => new Vector3(0, 0, i / 100f))]);
            var still = MiddleOfPlants(garden);

            var press = Assets.Load<Template>("Press").Instantiate();
            Assert.Equal(new Vector2(512), garden.Game.Find<Camera>("Above").PixelSize);
            // The weight still lies 3 to the side, so merely having it in the scene must change
            // nothing.
            Assert.Equal(still, MiddleOfPlants(garden));

            garden.Game.Find("Weight").Transform.Position = Vector3.Zero;
            // Y runs downwards in the picture, so a larger mean means that the plants lie lower.
            Assert.True(MiddleOfPlants(garden).Y > still.Y + 8, $"{address} does not lie down.");

            garden.Game.Find<FoliageInteractionCamera>("Above").Enabled = false;
            // Switching the camera off has to release the plants fully, back to the very same
            // picture.
            Assert.Equal(still, MiddleOfPlants(garden));

            press.SetActive(false);
            Assets.Load<Template>("Wind").Instantiate();
            Assert.True(MiddleOfPlants(garden).X > still.X + 5, $"{address} does not lean.");
        }
    }

    [LinuxFact]
    public void Instances_that_nothing_culls_are_each_drawn_in_their_own_place_and_tint_with_a_shadow_if_asked()
    {
        using var garden = new Garden(Gpu);
        var red = new SpawnData(Vector3.Left, Vector3.Up, Color.Green, 1, Color.Red);
        // Without a culling shader, both instances have to be drawn without a visibility buffer to
        // choose them.
        Bush.instanceCullingCS = null;
        garden.Plant(Bush, [red, red with { position = Vector3.Right, color = Color.Blue }]);
        // The capture has four bytes to a pixel, so the index modulo 4 is the channel. GroupBy
        // keeps the order of first appearance, and Take(3) drops alpha.
        bool[] ChannelsLit() =>
            [.. Window.Capture().Index().GroupBy(each => each.Index % 4, each => each.Item).Take(3).Select(c => c.Max() > 100)];

        garden.Step();
        // Red and blue together show that each instance has its own tint. Green, the surface
        // colour of both, must not show yet.
        Assert.Equal([true, false, true], ChannelsLit());

        Bush.castShadows = true;
        garden.Step();
        Assert.Equal([true, true, true], ChannelsLit());
    }

    [LinuxFact]
    public void A_frame_asks_the_same_of_the_processor_for_a_thousand_instances_as_for_a_hundred_thousand()
    {
        var (few, many) = (FrameOf(1_000), FrameOf(100_000));
        var (fewSeconds, manySeconds) = (OwnTimeOf(1_000), OwnTimeOf(100_000));
        output.WriteLine($"{few} in {fewSeconds.TotalMicroseconds} µs; {many} in {manySeconds.TotalMicroseconds} µs");

        // The bush, the two grasses and the three levels of the tree make 6 draws. The record
        // holds sums for the whole frame, so work that grew with the number of instances would
        // make the two differ.
        Assert.Equal((DrawCalls: 6, Bytes: 0L, (Allocations: 0, BytesWritten: 56, Reads: 0, Copies: 4, Dispatches: 6)), few);
        Assert.Equal(few, many);
        // There are 100 times as many instances, so a ratio of up to 5 leaves room for noise in
        // the timing but not for a loop over instances.
        Assert.InRange(manySeconds / fewSeconds, 0, 5);
    }

    private static Garden Crowded(IGpu gpu, int instances)
    {
        var garden = new Garden(gpu);
        Array.ForEach(Items, item => garden.Plant(item, Scatter(instances / Items.Length, 400)));
        return garden;
    }

    // A software card does its work on the calling thread, so the time is taken on one that does none.
    private static TimeSpan OwnTimeOf(int instances)
    {
        using var garden = Crowded(new WatchedGpu(), instances);
        // The shortest of 500 frames is the one least disturbed by compilation, collection or
        // other processes.
        return Enumerable.Range(0, 500).Min(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            garden.Step();
            return Stopwatch.GetElapsedTime(start);
        });
    }

    private (int DrawCalls, long Bytes, (int, int, int, int, int) Work) FrameOf(int instances)
    {
        var gpu = new WatchedGpu(Gpu);
        using var garden = Crowded(gpu, instances);
        var bytes = TestGame.Allocated(() =>
        {
            // Resetting inside the measured action makes the counts cover its latest run, however
            // often Allocated calls it.
            gpu.Work = default;
            garden.Step();
            Window.DrawFrame();
        });
        return (Window.Renderer.DrawCalls, bytes, gpu.Work);
    }

    /// <summary>The mean of the pixels that aren't background, with y down.</summary>
    private Vector2 MiddleOfPlants(Garden garden)
    {
        garden.Step();
        var width = (int)Window.ViewportSize.X;
        // Byte 1 of a pixel is its green. The pixel's index gives X as the remainder by the width
        // and Y as the quotient: at a width of 100, pixel 250 is at (50, 2).
        var lit = Window.Capture().Chunk(4).Index().Where(pixel => pixel.Item[1] > 20).Select(pixel => pixel.Index).ToList();
        // With few lit pixels the mean would say little, and with none Average would throw.
        Assert.True(lit.Count > 100, "Nothing was drawn.");
        return new Vector2((float)lit.Average(index => index % width), (float)lit.Average(index => index / width));
    }
}
