/*
 * Builds a test game around one canvas and measures rects on it in whole pixels.
 */
using Engine.UI;

namespace Engine.Tests;

/// <summary>A canvas on which one unit is one pixel.</summary>
internal static class Screen
{
    public static TestGame Of(string children, string entries = "")
    {
        var scene = "test:\n  type: Scene\n  children:\n    Canvas:\n      Canvas: {}\n      children:\n        ";
        // The children are indented to sit below the canvas, while entries stay at the top level.
        // The viewport equals the reference size, which makes the scale 1.
        var game = new TestGame(
            $"{scene}{children.Replace("\n", "\n        ")}\n{entries}", configure: host => host.ViewportSize = Canvas.ReferenceSize);
        game.Step();
        return game;
    }

    public static Rect AreaOf(UIRect rect) =>
        Rect.FromCorners(Vector2.Round(rect.WorldPoint(Vector2.Zero).AsVector2()), Vector2.Round(rect.WorldPoint(Vector2.One).AsVector2()));

    public static Rect AreaOf(this TestGame game, string path) => AreaOf(game.Find<UIRect>(path));
}
