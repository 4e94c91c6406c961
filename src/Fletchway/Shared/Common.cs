namespace Fletchway;

/// <summary>The game's weighted draws and chance tests.</summary>
public static class Common
{
    /// <summary>An index drawn in proportion to its weight; 0 when nothing has any.</summary>
    public static int GetRandomByRate(List<int> listRate) => GetRandomByRate(listRate, static rate => rate);

    public static int GetRandomByRate<T>(List<T> items, Func<T, int> weightOf)
    {
        var total = 0;
        foreach (var item in items)
        {
            total += int.Max(weightOf(item), 0);
        }

        var draw = Rng.Range(0, total);
        for (var i = 0; i < items.Count; i++)
        {
            draw -= int.Max(weightOf(items[i]), 0);
            if (draw < 0)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>A chance of about <paramref name="rate"/> in <paramref name="total"/>: a draw equal to the rate succeeds too.</summary>
    public static bool GetRandomByRate(int rate, int total) => rate > 0 && (rate >= total || Rng.Range(0, total) <= rate);

    public static int GetRandomRange(int min, int max) => Rng.Range(min, max);

    public static float GetRandomRange(float min, float max) => Rng.Range(min, max);

    internal static bool CoinToss() => GetRandomByRate(50, 100);

    internal static T GetRandomItem<T>(List<T> items) => items[GetRandomRange(0, items.Count)];

    /// <summary>So many different items in the order drawn, or all of them in their own order if there are no more.</summary>
    internal static List<T> GetRandomDistinct<T>(List<T> items, int count)
    {
        List<T> drawn = count >= items.Count ? [.. items] : [];
        while (drawn.Count < int.Min(count, items.Count))
        {
            if (GetRandomItem(items) is var item && !drawn.Contains(item))
            {
                drawn.Add(item);
            }
        }

        return drawn;
    }
}
