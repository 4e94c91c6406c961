using Microsoft.Data.Sqlite;

namespace Lumora.Online.Sqlite;

/// <summary>The open store file. Statements are constant texts whose values are bound in order to ?1, ?2, and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA cache_size = -65536;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, environment TEXT NOT NULL, credential_hash TEXT, name TEXT,
            UNIQUE (environment, credential_hash)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS sessions (
            serial INTEGER PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE, player TEXT NOT NULL REFERENCES players);
        CREATE INDEX IF NOT EXISTS sessions_of_player ON sessions (player);
        CREATE TABLE IF NOT EXISTS files (
            player TEXT NOT NULL REFERENCES players, name TEXT NOT NULL, bytes BLOB NOT NULL,
            PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS scores (
            serial INTEGER PRIMARY KEY AUTOINCREMENT, environment TEXT NOT NULL, board TEXT NOT NULL, season INTEGER NOT NULL,
            player TEXT NOT NULL REFERENCES players, score REAL NOT NULL,
            UNIQUE (environment, board, season, player));
        """;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? transaction;

    public Database(string path, bool flushEveryWrite)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            connection.Open();
            Execute(flushEveryWrite ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            Execute(Schema);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Changes whenever another connection has written to the file.</summary>
    public long OutsideVersion => Scalar<long>("PRAGMA data_version");

    /// <summary>Keeps all that <paramref name="work"/> wrote, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using SqliteTransaction scope = transaction = connection.BeginTransaction();
        T result = work();
        scope.Commit();
        return result;
    }

    public void Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or the default when it is null or there is no row.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteScalar() is T value ? value : default;

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using SqliteDataReader reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (SqliteCommand command in prepared.Values)
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out SqliteCommand? command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
        }

        command.Transaction = transaction;
        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        }

        return command;
    }
}
