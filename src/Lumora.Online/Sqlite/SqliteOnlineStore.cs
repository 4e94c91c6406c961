using Microsoft.Data.Sqlite;

namespace Lumora.Online.Sqlite;

/// <summary>The online services on one SQLite file, which is opened on first use; a call returns only once its write is on disk.</summary>
public sealed class SqliteOnlineStore(string path, TimeProvider clock, int requestsPerMinute = SqliteOnlineStore.DefaultRequestsPerMinute)
    : IOnlineStore
{
    public const int DefaultRequestsPerMinute = 300;

    private readonly SemaphoreSlim turn = new(1);
    private readonly RequestThrottle throttle = new(requestsPerMinute, clock);
    private readonly Dictionary<(string Environment, string Board), Ranking> rankings = [];
    private Database? database;
    private long rankingsVersion;

    /// <summary>Turn off only to fill a store in bulk: a power cut may then damage the file.</summary>
    public bool FlushEveryWrite { get; init; } = true;

    private Database Database => database ??= new Database(path, FlushEveryWrite);

    private Accounts Accounts => field ??= new Accounts(Database);

    public Task<Session> SignInAsync(string environment, string credential) => Transact(() =>
    {
        OnlineLimits.CheckEnvironment(environment);
        OnlineLimits.CheckCredential(credential);
        Account account = Accounts.WithCredential(environment, credential) ?? Accounts.Create(environment, credential);
        throttle.Admit(account.Id);
        return Accounts.OpenSession(account);
    });

    public Task<Session> SignInAnonymouslyAsync(string environment, string? token) => Transact(() =>
    {
        OnlineLimits.CheckEnvironment(environment);
        if (token is null)
        {
            return Accounts.OpenSession(Accounts.Create(environment, credential: null));
        }

        Account account = Authenticate(token);
        return account.Environment == environment ? new Session(account.Id, account.Name, token) : throw UnknownSession();
    });

    public Task RenameAsync(string token, string name) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckPlayerName(name);
        Accounts.Rename(account, name);
        return name;
    });

    public Task SaveFileAsync(string token, string name, byte[] bytes) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckFileName(name);
        OnlineLimits.CheckFile(bytes);
        long otherFiles = Database.Scalar<long>("SELECT count(*) FROM files WHERE player = ?1 AND name <> ?2", account.Id, name);
        OnlineLimits.Require(otherFiles < OnlineLimits.MaxFilesPerPlayer, $"A player has at most {OnlineLimits.MaxFilesPerPlayer} files.");
        Database.Execute("REPLACE INTO files (player, name, bytes) VALUES (?1, ?2, ?3)", account.Id, name, bytes);
        return name;
    });

    public Task<byte[]> LoadFileAsync(string token, string name) => Transact(() =>
        Database.Scalar<byte[]>("SELECT bytes FROM files WHERE player = ?1 AND name = ?2", Authenticate(token).Id, name)
        ?? throw new OnlineException(OnlineError.NotFound, "The player has no file of that name."));

    public Task<BoardRow> SubmitScoreAsync(string token, string board, double score) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckScore(score);
        return RankingOf(account, board).Submit(account.Id, score);
    });

    public Task<BoardRow> GetOwnRowAsync(string token, string board) => Transact(() =>
    {
        Account account = Authenticate(token);
        return RankingOf(account, board).RowOf(account.Id);
    });

    public Task<IReadOnlyList<BoardRow>> GetRowsAsync(string token, string board, int offset, int limit) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckRange(offset, limit);
        return RankingOf(account, board).Rows(offset, limit);
    });

    public void Dispose() => database?.Dispose();

    private static OnlineException UnknownSession() => new(OnlineError.NotSignedIn, "The session is not known. Sign in again.");

    private Account Authenticate(string token)
    {
        Account account = Accounts.WithToken(token) ?? throw UnknownSession();
        throttle.Admit(account.Id);
        return account;
    }

    private Ranking RankingOf(Account account, string board)
    {
        // A second copy of the game may be using the same file.
        long version = Database.OutsideVersion;
        if (version != rankingsVersion)
        {
            rankings.Clear();
            rankingsVersion = version;
        }

        long season = Boards.Season(board, clock.GetUtcNow());
        if (!rankings.TryGetValue((account.Environment, board), out Ranking? ranking) || ranking.Season != season)
        {
            rankings[(account.Environment, board)] = ranking = new Ranking(Database, Accounts, account.Environment, board, season);
        }

        return ranking;
    }

    private async Task<T> Transact<T>(Func<T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return Database.InTransaction(work);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A ranking may hold a score whose write was just undone.
            rankings.Clear();
            throw new OnlineException(OnlineError.Unavailable, "The online store cannot be read or written.", failure);
        }
        finally
        {
            turn.Release();
        }
    }
}
