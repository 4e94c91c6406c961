/*
 * Fills a ShelfPacker of size 100 until it must refuse.
 */
namespace Engine.Desktop.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Once_no_new_row_fits_a_small_picture_takes_the_room_left_in_a_tall_row()
    {
        var packer = new ShelfPacker(100);
        Assert.True(packer.TryPlace(40, 80, out _));
        Assert.True(packer.TryPlace(100, 16, out _));

        // Rows of 80 and 16 leave 4, too low for 20, so the tall row fills from 40 to 100.
        Assert.True(packer.TryPlace(30, 20, out var corner));
        Assert.Equal((40, 0), corner);
        Assert.True(packer.TryPlace(30, 20, out corner));
        Assert.Equal((70, 0), corner);
        Assert.False(packer.TryPlace(30, 20, out _));
    }
}
