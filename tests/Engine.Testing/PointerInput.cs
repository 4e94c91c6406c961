using Engine.UI;

namespace Engine.Testing;

/// <summary>Works a test's interface as a finger would: through the input queue, so whatever covers a control gets the press.</summary>
public static class PointerInput
{
    /// <summary>The middle of a rect, in viewport pixels.</summary>
    public static Vector2 PointOf(this TestGame game, string path) => game.Find<UIRect>(path).WorldPoint(new Vector2(0.5f)).AsVector2();

    public static void Click(this TestGame game, string path) => game.Click(game.PointOf(path));

    public static void Click(this TestGame game, Vector2 point)
    {
        InputQueue.Tap(point);
        game.Step(2);
    }

    public static void Drag(this TestGame game, Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        InputQueue.Press(from);
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }

        if (release)
        {
            InputQueue.Release();
            game.Step();
        }
    }

    public static void Press(this TestGame game, Key key)
    {
        InputQueue.SetKey(key, down: true);
        InputQueue.SetKey(key, down: false);
        game.Step(2);
    }
}
