/*
 * Checks which objects the range, ray and scanner sensors report. Open builds one scene around the
 * sensor under test and records in found the name of each object that the Found event delivers.
 * The tests then step the game, move objects or raise Ping, and compare the names.
 */
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class SensorTests : IDisposable
{
    private readonly List<string> found = [];
    /// <summary>
    /// Set by Open, which each test must call before anything else; Dispose relies on it.
    /// </summary>
    private TestGame game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ball surfaces count, not centres: from Tip at x 0.5, Near's surface is 2.2 away and High's
    /// about 2.84, so radius 2.6 takes in Near alone and 3.5 both. A single ray with radius 2 runs
    /// at height 2, over Near and into High.
    /// </summary>
    [Theory]
    [InlineData("RangeSensor", "center: ./Tip, radius: 2.6", "Near")]
    [InlineData("RangeSensor2D", "center: ./Tip, radius: 3.5", "High Near")]
    [InlineData("RaySensor", "start: ./Hilt, direction: Right, range: 9, radius: 2, sensorNumber: 3", "Far High Near")]
    [InlineData("RaySensor", "start: ./Hilt, direction: Right, range: 9, radius: 2", "High")]
    [InlineData("RaySensor", "direction: Right, range: 4", "Near")]
    [InlineData("RaySensor", "direction: Left, range: 9", "")]
    [InlineData("RaySensor2D", "start: ./Hilt, direction: Right, range: 9, radius: 2, sensorNumber: 1", "High")]
    public void A_sensor_reports_what_it_covers_once_and_never_its_owner(string kind, string settings, string expected)
    {
        Open(kind, settings);

        game.Step(5);

        // Sorting makes the order of hits irrelevant, while a repeated report would still show as
        // a repeated name.
        Assert.Equal(expected, string.Join(' ', found.Order()));
    }

    /// <summary>
    /// The scanned points start at (0, 0) and (0, 3). Horizontal follows their paths, Vertical
    /// joins them at the new place, and the two Intersection kinds take the diagonals: (0, 0) to
    /// (4, 3) meets High, (0, 3) to (4, 0) meets Near.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 12, "Far Near")]
    [InlineData("Vertical", 12, "")]
    [InlineData("Vertical", 3, "High Near")]
    [InlineData("IntersectionBottom", 4, "High")]
    [InlineData("IntersectionTop", 4, "Near")]
    public void A_scanner_finds_what_its_points_swept_through(string lines, float moveTo, string expected)
    {
        Open("ScannerSensor2D", $"start: ./Hilt, end: ./Point, raycastType: {lines}");
        game.Step(2);

        game.Find("Owner").Transform.Position = new Vector3(moveTo, 0, 0);
        game.Step(2);

        Assert.Equal(expected, string.Join(' ', found.Order()));
    }

    [Fact]
    public void Each_pulse_starts_afresh_on_the_schedule_and_the_first_hit_lets_the_check_finish()
    {
        Open("RangeSensor", "center: ./Tip, radius: 4, raycastRate: 3, detectOnStart: false, stopAfterFirstHit: true, pulseEvent: Ping");
        var ping = Assets.Load<ScriptableEventNoParam>("Ping");
        game.Step(5);
        ping.Raise();
        game.Step(2);
        Assert.Empty(found);
        game.Step();
        // The check comes on the third step after the pulse, and it reports both objects in range
        // despite stopAfterFirstHit.
        Assert.Equal(["Near", "High"], found);

        // Far is now in range, but the sensor has stopped until the next pulse.
        game.Find("Far").Transform.Position = Vector3.One;
        game.Step(6);
        Assert.Equal(2, found.Count);
        ping.Raise();
        game.Step(3);
        // The new pulse reports Near and High again along with Far: 2 + 3.
        Assert.Equal(5, found.Count);
    }

    private void Open(string kind, string settings)
    {
        // With three dollar signs, three braces insert a value and the single braces of the scene
        // text stay literal. Ball has colliders of both kinds to serve 2D and 3D sensors, and
        // Owner extends it so that it could be detected by mistake.
        game = new TestGame($$$"""
            Found: {type: ScriptableEventSceneObject}
            Ping: {type: ScriptableEventNoParam}
            Ball: {type: Template, SphereCollider: {radius: 0.6}, CircleCollider2D: {radius: 0.6}}
            test:
              type: Scene
              children:
                Owner:
                  extends: Ball
                  {{{kind}}}: {source: ., layer: Default, detectedEvent: Found, {{{settings}}}}
                  children: {Hilt: {}, Tip: {position: [0.5, 0, 0]}, Point: {position: [0, 3, 0]}}
                Near: {extends: Ball, position: [3.3, 0, 0]}
                High: {extends: Ball, position: [3.3, 2, 0]}
                Far: {extends: Ball, position: [8, 0, 0]}
            """);
        Assets.Load<ScriptableEventSceneObject>("Found").OnRaised += thing => found.Add(thing.Name);
    }
}
