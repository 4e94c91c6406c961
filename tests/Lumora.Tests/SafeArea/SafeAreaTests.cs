/*
 * Checks that UI rectangles follow the screen's safe area: one scene holds a fitter that stays
 * inside it and a strip that fills the part above it, and each assertion reads their anchors a
 * frame after the area was set.
 */
using Engine.UI;

namespace Lumora.Tests;

public class SafeAreaTests
{
    [Fact]
    public void Fitters_follow_a_notch_as_it_comes_and_goes()
    {
        using var game = new TestGame(
            """
            test:
              type: Scene
              children:
                Safe: {SafeAreaComponent: {Padding: Top}, RuntimeSafeAreaUpdater: {}}
                Strip: {UnsafeAreaComponent: {}, RuntimeSafeAreaUpdater: {}}
            """,
            configure: host => (host.ViewportSize, host.SafeArea) = (new Vector2(1080, 2400), new Rect(0, 60, 1080, 2280)));
        var (safe, strip) = (game.Find<UIRect>("Safe"), game.Find<UIRect>("Strip"));
        game.Step();
        // The area leaves 60 of 2400 pixels free at both ends, so its top lies at 2340 / 2400 =
        // 0.975. Padding is Top alone, so the lower anchor stays at zero.
        Assert.Equal((Vector2.Zero, new Vector2(1, 0.975f)), (safe.AnchorMin, safe.AnchorMax));
        Assert.Equal((new Vector2(0, 0.975f), Vector2.One), (strip.AnchorMin, strip.AnchorMax));

        game.Host.SafeArea = new Rect(0, 0, 1080, 2400);
        game.Step();
        Assert.Equal(Vector2.One, safe.AnchorMax);
        // With no notch the strip has nothing to cover and shrinks to zero size.
        Assert.Equal(Vector2.Zero, strip.Size);
    }
}
