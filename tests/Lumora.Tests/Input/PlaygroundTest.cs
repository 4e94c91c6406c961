/*
 * Base for tests that need the playground scene with its touch camera. A test calls Open before
 * anything else, because Game is null until then and the camera is looked up in it. Slide queues
 * touches and steps the game frame by frame, Lift ends the gesture and lets its effects play out,
 * and GroundAt and PixelOf convert between the screen and the world for the checks.
 */
using Lumora.MobileInput;

namespace Lumora.Tests;

/// <summary>The playground scene, and fingers to play on it with.</summary>
public abstract class PlaygroundTest : IDisposable
{
    protected static readonly Vector2 Center = new(270, 480);

    protected TestGame Game { get; private set; } = null!;

    protected TouchCamera Camera => Game.Find<TouchCamera>("Camera");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <param name="camera">Overrides for the camera's object.</param>
    /// <param name="more">More objects for the scene.</param>
    protected void Open(string camera = "", string more = "")
    {
        // An empty argument leaves empty braces or a trailing comma, both of which YAML accepts.
        string children = $"Camera: {{{camera}}}, {more}";
        string yaml = $"test: {{type: Scene, children: {{Playground: {{extends: Playground, children: {{{children}}}}}}}}}";
        Game = new TestGame(yaml, ["content/input", "tests/Lumora.Tests/Input/Playground"]);
        Game.Run(1f);
    }

    protected Vector3 GroundAt(Vector2 pixel) => Camera.GetIntersectionPoint(Camera.Cam.RayThroughPixel(pixel));

    protected Vector2 PixelOf(Vector3 point) => Camera.Cam.WorldToPixel(point).XY;

    /// <summary>Puts fingers down and slides them in half a second; they stay down.</summary>
    protected void Slide(params (Vector2 From, Vector2 To)[] fingers) =>
        Slide(fingers.Length, (finger, progress) => Vector2.Lerp(fingers[finger].From, fingers[finger].To, progress));

    protected void Slide(int fingers, Func<int, float, Vector2> path)
    {
        // Frame 0 presses at progress 0 and frame 30 lands exactly on progress 1. All fingers are
        // queued before the step, so they arrive in the same frame.
        for (int frame = 0; frame <= 30; frame++)
        {
            for (int finger = 0; finger < fingers; finger++)
            {
                Action<Vector2, int> touch = frame == 0 ? InputQueue.Press : InputQueue.Move;
                touch(path(finger, frame / 30f), finger);
            }

            Game.Step();
        }
    }

    protected void Lift(float thenWait = 1f)
    {
        InputQueue.ReleaseAll();
        Game.Run(thenWait);
    }
}
