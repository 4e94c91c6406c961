using System.Collections.Immutable;

namespace Lumora.Online.Sqlite;

/// <summary>One season of one board, ordered in memory because SQL can only find a rank by counting the rows above it.</summary>
internal sealed class Ranking
{
    private static readonly Comparer<Entry> BestFirst =
        Comparer<Entry>.Create((a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Serial.CompareTo(b.Serial));

    private readonly Database database;
    private readonly Accounts accounts;
    private readonly string environment;
    private readonly string board;
    private readonly Dictionary<string, Entry> byPlayer;

    // The one sorted collection of the standard library that finds a position, and the item at one, in logarithmic time.
    private readonly ImmutableSortedSet<Entry>.Builder order;

    public Ranking(Database database, Accounts accounts, string environment, string board, long season)
    {
        (this.database, this.accounts, this.environment, this.board, Season) = (database, accounts, environment, board, season);
        database.Execute("DELETE FROM scores WHERE environment = ?1 AND board = ?2 AND season < ?3", environment, board, season);
        List<Entry> entries = database.Query(
            "SELECT player, score, serial FROM scores WHERE environment = ?1 AND board = ?2 AND season = ?3",
            row => new Entry(row.GetString(0), row.GetDouble(1), row.GetInt64(2)),
            environment, board, season);
        byPlayer = entries.ToDictionary(entry => entry.Player);
        order = entries.ToImmutableSortedSet(BestFirst).ToBuilder();
    }

    public long Season { get; }

    public BoardRow Submit(string player, double score)
    {
        Entry? earlier = byPlayer.GetValueOrDefault(player);
        if (earlier is null || score > earlier.Score)
        {
            database.Execute(
                "REPLACE INTO scores (environment, board, season, player, score) VALUES (?1, ?2, ?3, ?4, ?5)",
                environment, board, Season, player, score);
            if (earlier is not null)
            {
                order.Remove(earlier);
            }

            order.Add(byPlayer[player] = new Entry(player, score, database.Scalar<long>("SELECT last_insert_rowid()")));
        }

        return RowOf(player);
    }

    public BoardRow RowOf(string player) => byPlayer.TryGetValue(player, out Entry? entry)
        ? RowAt(order.IndexOf(entry))
        : throw new OnlineException(OnlineError.NotFound, "The player has no score on this board.");

    public IReadOnlyList<BoardRow> Rows(int offset, int limit) =>
        [.. Enumerable.Range(offset, int.Clamp(order.Count - offset, 0, limit)).Select(RowAt)];

    private BoardRow RowAt(int rank)
    {
        Entry entry = order[rank];
        return new BoardRow(entry.Player, accounts.NameOf(entry.Player), rank, entry.Score);
    }

    private sealed record Entry(string Player, double Score, long Serial);
}
