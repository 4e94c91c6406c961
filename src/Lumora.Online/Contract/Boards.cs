namespace Lumora.Online;

/// <summary>One player's place on a board; the first place has rank 0, and a player without a name has an empty one.</summary>
public sealed record BoardRow(string PlayerId, string PlayerName, int Rank, double Score);

/// <summary>The boards that exist, and when each starts afresh.</summary>
public static class Boards
{
    public const string AllTime = "ALL_TIME_RANK";
    public const string Weekly = "WEEKLY_RANK";

    /// <summary>Numbers the stretch of time whose scores compete with each other on <paramref name="board"/>.</summary>
    internal static long Season(string board, DateTimeOffset now) => board switch
    {
        AllTime => 0,
        // Day 0 of the calendar is a Monday.
        Weekly => now.UtcTicks / (7 * TimeSpan.TicksPerDay),
        _ => throw new OnlineException(OnlineError.NotFound, "There is no such board."),
    };
}
