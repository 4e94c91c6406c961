namespace Engine.Desktop;

/// <summary>
/// Hands out rectangles of a square, in rows of similar height. Once no new row fits, a rectangle takes room in any taller row
/// that has some left, rather than the square being called full while much of it is empty.
/// </summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextTop;

    public bool TryPlace(int width, int height, out (int X, int Y) corner)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f + 8 && shelf.Used + width <= side);
        if (index < 0)
        {
            var rounded = (height + 7) / 8 * 8;
            if (width <= side && nextTop + rounded <= side)
            {
                index = shelves.Count;
                shelves.Add((nextTop, rounded, 0));
                nextTop += rounded;
            }
            else
            {
                index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Used + width <= side);
            }
        }

        if (index < 0)
        {
            corner = default;
            return false;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        corner = (used, top);
        return true;
    }
}
