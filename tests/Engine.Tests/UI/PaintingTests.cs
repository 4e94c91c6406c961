/*
 * Paints canvases onto a RecordingSurface and judges the polygons by area, centre, colour and the
 * sizes at which pictures were requested. Measure reduces polygons to an area and a centre, so
 * tests need not know how a shape is cut up. Colours are packed with alpha in the highest byte and
 * red in the lowest, so 0xff0000ff is opaque red.
 */
using Engine.UI;

namespace Engine.Tests;

public class PaintingTests
{
    /// <summary>
    /// The box is 100 wide around (540, 960), and x and y give the offset of the covered part's
    /// centre. A quarter filled to the right covers the left 25 pixels, centred 37.5 left of the
    /// middle. Clockwise starts at the top, so a quarter is the upper right square. The amount 7
    /// counts as 1.
    /// </summary>
    [Theory]
    [InlineData("right", 0.25f, 2500, -37.5f, 0)]
    [InlineData("down", 0.5f, 5000, 0, 25)]
    [InlineData("up", 7, 10000, 0, 0)]
    [InlineData("clockwise", 0.25f, 2500, 25, 25)]
    [InlineData("counter-clockwise", 0.75f, 7500, -8.33f, -8.33f)]
    public void A_filled_image_covers_its_share_from_its_own_side(string fill, float amount, float area, float x, float y)
    {
        using var game = Screen.Of(
            FormattableString.Invariant($"Box: {{UIRect: {{size: 100}}, Image: {{type: filled, fill: {fill}, fillAmount: {amount}}}}}"));

        var (covered, centre) = Measure(RecordingSurface.Paint());

        Assert.Equal(area, covered, 1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(540 + x, 960 + y), centre), 0.1f);
    }

    /// <summary>
    /// A z scale of 0 leaves the transform without an inverse, and the cut has to work all the
    /// same. A true circle of radius 50 has an area of 7854; the 7921 here comes from straight
    /// edges that run slightly outside it.
    /// </summary>
    [Theory]
    [InlineData(0, 10000)]
    [InlineData(50, 7921)]
    public void A_mask_cuts_its_children_even_when_turned_and_flattened(int radius, float area)
    {
        using var game = Screen.Of($$"""
            Window:
              rotation: [0, 0, 30]
              scale: [1, 1, 0]
              UIRect: {size: 100}
              ClipMask: {cornerRadius: {{radius}} }
              children: {Large: {UIRect: {size: 900}, Image: {} } }
            """);

        Assert.Equal(area, Measure(RecordingSurface.Paint()).Area, 2f);
    }

    [Fact]
    public void Alpha_multiplies_down_and_an_inner_canvas_is_painted_in_its_own_order()
    {
        using var game = Screen.Of("""
            Outer:
              CanvasGroup: {alpha: 0.5}
              children:
                Lifted: {Canvas: {order: 1}, CanvasGroup: {alpha: 0.4}, Image: {color: "#f00"}}
                Plain: {Image: {color: "#00f"}}
            """);

        // Plain has alpha 0.5, which is 0x80, and Lifted 0.5 * 0.4 = 0.2, which is 0x33. Lifted
        // comes first in the tree but is painted last because of its canvas order.
        Assert.Equal([0x80ff0000, 0x330000ffu], RecordingSurface.Paint().Select(quad => quad[0].Color));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_is_not_rasterised_again_while_it_scales()
    {
        using var game = Screen.Of("Box: {UIRect: {size: [400, 200]}, Image: {}}");
        var image = game.Find<Image>("Box");
        image.Sprite = Sprite.FromSvg("<svg viewBox='0 0 60 60' data-slice='20'/>");
        // Corners stay 20 by 20 = 400. The edges stretch along one axis to 360 * 20 = 7200 and 20
        // * 160 = 3200, and the middle takes 360 * 160 = 57600.
        Assert.Equal([400, 7200, 400, 3200, 57600, 3200, 400, 7200, 400], RecordingSurface.Paint().Select(quad => Measure([quad]).Area));

        var surface = new RecordingSurface();
        for (var frame = 1; frame < 30; frame++)
        {
            // Grows until frame 20 and then rests at 0.5. While it grows the 60 pixel picture
            // serves every size; only at rest is one of 30 made.
            image.Transform.LocalScale = new Vector3(float.Min(frame / 40f, 0.5f));
            game.Step();
            new CanvasPainter(surface).PaintScreen();
        }

        Assert.Equal([(60, 60), (30, 30)], surface.PictureSizes);
    }

    [Fact]
    public void A_picture_in_the_world_that_nears_the_camera_is_rasterised_at_a_bounded_size()
    {
        using var game = Screen.Of(
            "Sign: {Canvas: {space: world}, children: {Icon: {UIRect: {size: 1}, Image: {}}}}");
        game.Find<Image>("Sign/Icon").Sprite = Sprite.FromSvg("<svg viewBox='0 0 60 60'/>");
        var canvas = game.Find<Canvas>("Sign");

        var surface = new RecordingSurface();
        // The icon is one unit wide, so these are its sizes in pixels. 40 is served by the native
        // 60, and 300 by 480, which is 60 doubled three times. The last two share the 512 limit,
        // so four paints leave three sizes.
        foreach (var pixelsPerUnit in (float[])[40, 300, 5000, 50000])
        {
            new CanvasPainter(surface).PaintInWorld(canvas, new WorldView(Vector3.Zero, Quaternion.Identity, pixelsPerUnit, false));
        }

        // Drawn larger than this, it sweeps past the camera, and a sharper picture would only crowd the others out of the atlas.
        Assert.Equal([(60, 60), (480, 480), (512, 512)], surface.PictureSizes);
    }

    /// <summary>
    /// Multiplying red by #80ff80 halves the red byte to 0x80. Fill gives the same vertex colour
    /// and differs from multiply only in Effects, while grayscale leaves the colour untouched and
    /// is told by Effects alone.
    /// </summary>
    [Theory]
    [InlineData("none", 0xff0000ffu, 0u)]
    [InlineData("grayscale", 0xff0000ffu, 0xffu)]
    [InlineData("multiply", 0xff000080u, 0u)]
    [InlineData("fill", 0xff000080u, 0xff00u)]
    public void A_tone_recolours_the_pictures_below_it_and_leaves_the_text(string mode, uint pictureColor, uint pictureEffects)
    {
        using var game = Screen.Of($$"""
            Card:
              ToneEffect: {color: "#80ff80", mode: {{mode}} }
              children:
                Icon: {Image: {color: "#f00"} }
                Price: {Label: {text: "7", color: "#f00"} }
            """);

        var painted = RecordingSurface.Paint().Select(polygon => (polygon[0].Color, polygon[0].Effects));

        Assert.Equal([(pictureColor, pictureEffects), (0xff0000ffu, 0u)], painted);
    }

    [Fact]
    public void An_image_takes_its_sprites_native_size()
    {
        using var game = Screen.Of("Icon: {UIRect: {size: 10}, Image: {}}");
        var image = game.Find<Image>("Icon");
        image.Sprite = Sprite.FromSvg("<svg viewBox='0 0 64 48'/>");

        image.SizeToSprite();

        Assert.Equal(new Vector2(64, 48), image.Rect.Size);
    }

    /// <summary>
    /// Splits each polygon into a fan of triangles from its first corner, which is right for convex
    /// shapes only. The length of the cross product ignores winding and works for turned shapes
    /// too; overlapping polygons count twice. The centre is weighted by area, and is not a number
    /// when nothing was painted.
    /// </summary>
    private static (float Area, Vector2 Centre) Measure(List<CanvasVertex[]> polygons)
    {
        var triangles = polygons
            .SelectMany(corners => Enumerable.Range(2, corners.Length - 2)
                .Select(i => (A: corners[0].Position, B: corners[i - 1].Position, C: corners[i].Position)))
            .Select(t => (Area: Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2, Centre: (t.A + t.B + t.C).AsVector2() / 3))
            .ToList();
        var area = triangles.Sum(t => t.Area);
        return (area, triangles.Aggregate(Vector2.Zero, (sum, t) => sum + t.Centre * t.Area) / area);
    }
}
