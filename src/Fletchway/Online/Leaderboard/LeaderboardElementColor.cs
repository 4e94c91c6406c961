/*
 * Groups the five colours that LeaderboardElementView.Init paints onto a row. The presets serve
 * the first three ranks and the player's own row, and the constructor without arguments serves the
 * rest. A preset builds a new object at each read, so changing the fields of one copy leaves later
 * reads as they were.
 */
namespace Fletchway;

/// <summary>The colours of one kind of leaderboard row; without arguments, those of an ordinary row.</summary>
public sealed class LeaderboardElementColor(Color background, Color overlay, Color border, Color header, Color text)
{
    public Color colorBackground = background;
    public Color colorOverlay = overlay;
    public Color colorBoder = border;
    public Color colorHeader = header;
    public Color colorText = text;

    public LeaderboardElementColor()
        : this(new(0.99f, 0.96f, 0.82f), new(0.8f, 0.66f, 0.33f), new(0.99f, 0.96f, 0.82f), new(1, 0.67f, 0.26f), new(0.68f, 0.3f, 0.01f))
    {
    }

    /// <summary>
    /// The arguments run background, overlay, border, header, text; they share one type, so the
    /// compiler won't notice two swapped.
    /// </summary>
    public static LeaderboardElementColor Gold =>
        new(new(1, 0.82f, 0), new(0.44f, 0.33f, 0), new(0.99f, 0.96f, 0.82f), new(1, 0.55f, 0.01f), new(0.47f, 0.31f, 0));

    public static LeaderboardElementColor Silver =>
        new(new(0.79f, 0.84f, 0.91f), new(0.29f, 0.4f, 0.6f), new(0.94f, 0.94f, 0.94f), new(0.45f, 0.54f, 0.56f), new(0.18f, 0.31f, 0.48f));

    public static LeaderboardElementColor Bronze =>
        new(new(0.8f, 0.59f, 0.31f), new(0.34f, 0.23f, 0.09f), new(1, 0.82f, 0.57f), new(0.3f, 0.22f, 0.12f), new(0.4f, 0.25f, 0.1f));

    public static LeaderboardElementColor Own => new(
        new(0.47f, 0.76f, 0.92f), new(0.08f, 0.53f, 0.71f), new(0.09f, 0.53f, 0.71f), new(0.22f, 0.58f, 0.85f), new(0.08f, 0.27f, 0.42f));
}
