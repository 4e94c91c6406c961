/*
 * Checks how anchors, sizes, margins and pivots turn into pixel areas on a 1080 by 1920 canvas
 * with its origin at the bottom left.
 */
using Engine.UI;

namespace Engine.Tests;

public class RectTests
{
    /// <summary>
    /// Without an anchor a sized rect is centred: (1080 - 200) / 2 = 440. Offsets from the top are
    /// negative, so at -20 with height 100 the bottom is 1920 - 20 - 100 = 1800.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 1080, 1920)]
    [InlineData("{size: [200, 100]}", 440, 910, 200, 100)]
    [InlineData("{anchor: top-left, size: [200, 100], at: [10, -20]}", 10, 1800, 200, 100)]
    [InlineData("{anchor: bottom-right, size: 100, margin: 30, pivot: 0.5}", 950, 30, 100, 100)]
    [InlineData("{anchor: top-stretch, height: 100, margin: [10, 20, 30, 40]}", 10, 1800, 1040, 100)]
    [InlineData("{margin: [10, 20], pivot: [0, 1]}", 10, 20, 1060, 1880)]
    [InlineData("{anchorMin: [0.5, 0], anchorMax: [1, 0.25]}", 540, 0, 540, 480)]
    public void Content_places_a_rect_and_its_copies(string rect, float x, float y, float width, float height)
    {
        using var game = Screen.Of($"Box: {{UIRect: {rect}}}");
        var box = game.Find<UIRect>("Box");

        Assert.Equal(new Rect(x, y, width, height), Screen.AreaOf(box));
        Assert.Equal(new Rect(x, y, width, height), Screen.AreaOf(Objects.Copy(box, box.Parent)));
    }

    [Fact]
    public void Offsets_sizes_and_positions_describe_the_same_rect()
    {
        using var game = Screen.Of("Box: {UIRect: {margin: 100}}");
        var box = game.Find<UIRect>("Box");

        // The offsets are now (200, 100) and (-100, -100). Their difference is the size delta, and
        // the point midway between them is the anchored position.
        box.OffsetMin = new Vector2(200, 100);
        Assert.Equal(new Vector2(-300, -200), box.SizeDelta);
        Assert.Equal(new Vector2(50, 0), box.AnchoredPosition);

        box.Position += new Vector3(10, 20, 0);
        Assert.Equal(new Vector2(-90, -80), box.OffsetMax);
    }

    [Fact]
    public void The_canvas_follows_the_viewport_and_its_rects_keep_to_their_anchors()
    {
        using var game = Screen.Of("Box: {UIRect: {anchor: top-right, size: 200}}");

        // Half the reference width halves the canvas scale, so 200 units cover 100 pixels, and the
        // rect stays in the top right corner.
        game.Host.ViewportSize = new Vector2(540, 1200);
        game.Step();

        Assert.Equal(new Rect(440, 1100, 100, 100), Screen.AreaOf(game.Find<UIRect>("Box")));
    }
}
