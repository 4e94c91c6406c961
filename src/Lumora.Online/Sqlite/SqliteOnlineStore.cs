using Microsoft.Data.Sqlite;

namespace Lumora.Online.Sqlite;

/// <summary>The online services on one SQLite file, which is opened on first use; a call returns only once its write is on disk.</summary>
public sealed class SqliteOnlineStore(string path, TimeProvider clock) : IOnlineStore
{
    private readonly SemaphoreSlim turn = new(1);
    private readonly Dictionary<(string Environment, string Board), Ranking> rankings = [];
    private Database? database;
    private long outsideVersion;
    private long? storedBytes;

    /// <summary>Turn off only to fill a store in bulk: a power cut may then damage the file.</summary>
    public bool FlushEveryWrite { get; init; } = true;

    /// <summary>How many bytes the files of all players may fill together.</summary>
    public long MaxStoredBytes { get; init; } = long.MaxValue;

    private Database Database => database ??= new Database(path, FlushEveryWrite);

    private Accounts Accounts => field ??= new Accounts(Database);

    public Task<Session> SignInAsync(string environment, string credential) =>
        SignInAsync(environment, credential, mayAddPlayer: () => true);

    /// <summary>As the plain sign-in, but a credential that is new makes a player only if <paramref name="mayAddPlayer"/> agrees.</summary>
    public Task<Session> SignInAsync(string environment, string credential, Func<bool> mayAddPlayer) => Transact(() =>
    {
        OnlineLimits.CheckEnvironment(environment);
        OnlineLimits.CheckCredential(credential);
        Account account = Accounts.WithCredential(environment, credential) ?? NewPlayer(environment, credential, mayAddPlayer);
        return Accounts.OpenSession(account);
    });

    public Task<Session> SignInAnonymouslyAsync(string environment, string? token) =>
        SignInAnonymouslyAsync(environment, token, mayAddPlayer: () => true);

    /// <summary>As the plain anonymous sign-in, but a player is made only if <paramref name="mayAddPlayer"/> agrees.</summary>
    public Task<Session> SignInAnonymouslyAsync(string environment, string? token, Func<bool> mayAddPlayer) => Transact(() =>
    {
        OnlineLimits.CheckEnvironment(environment);
        if (token is null)
        {
            return Accounts.OpenSession(NewPlayer(environment, credential: null, mayAddPlayer));
        }

        Account account = Authenticate(token);
        return account.Environment == environment ? new Session(account.Id, account.Name, token) : throw UnknownSession();
    });

    /// <summary>The id of the player whom <paramref name="token"/> stands for, or null when it stands for nobody.</summary>
    public Task<string?> PlayerOfAsync(string token) => Transact(() => Accounts.WithToken(token)?.Id);

    public Task RenameAsync(string token, string name) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckPlayerName(name);
        Accounts.Rename(account, name);
        return name;
    });

    public Task SaveFileAsync(string token, string name, byte[] bytes) => SaveFileAsync(token, name, bytes.AsMemory());

    /// <summary>As the plain save, for bytes that lie in a buffer of the caller's; they are copied before the call ends.</summary>
    public Task SaveFileAsync(string token, string name, ReadOnlyMemory<byte> bytes) => Transact(() =>
    {
        Account account = Authenticate(token);
        OnlineLimits.CheckFileName(name);
        OnlineLimits.CheckFile(bytes.Length);
        long otherFiles = Database.Scalar<long>("SELECT count(*) FROM files WHERE player = ?1 AND name <> ?2", account.Id, name);
        OnlineLimits.Require(otherFiles < OnlineLimits.MaxFilesPerPlayer, $"A player has at most {OnlineLimits.MaxFilesPerPlayer} files.");
        long replaced = Database.Scalar<long>("SELECT length(bytes) FROM files WHERE player = ?1 AND name = ?2", account.Id, name);
        long stored = StoredBytes() - replaced + bytes.Length;
        if (bytes.Length > replaced && stored > MaxStoredBytes)
        {
            throw new OnlineException(OnlineError.Full, "The server has no room for more files.");
        }

        Database.Execute("REPLACE INTO files (player, name, bytes) VALUES (?1, ?2, ?3)", account.Id, name, bytes);
        storedBytes = stored;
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

    private Account Authenticate(string token) => Accounts.WithToken(token) ?? throw UnknownSession();

    private Account NewPlayer(string environment, string? credential, Func<bool> mayAddPlayer) => mayAddPlayer()
        ? Accounts.Create(environment, credential)
        : throw new OnlineException(OnlineError.RateLimited, "Too many new players from one place. Try again later.");

    private long StoredBytes()
    {
        ForgetWhatOthersChanged();
        return storedBytes ??= Database.Scalar<long>("SELECT coalesce(sum(length(bytes)), 0) FROM files");
    }

    private Ranking RankingOf(Account account, string board)
    {
        ForgetWhatOthersChanged();
        long season = Boards.Season(board, clock.GetUtcNow());
        if (!rankings.TryGetValue((account.Environment, board), out Ranking? ranking) || ranking.Season != season)
        {
            rankings[(account.Environment, board)] = ranking = new Ranking(Database, Accounts, account.Environment, board, season);
        }

        return ranking;
    }

    /// <summary>Drops what this store keeps in memory about the file once another connection has written to it.</summary>
    private void ForgetWhatOthersChanged()
    {
        // A second copy of the game may be using the same file.
        long version = Database.OutsideVersion;
        if (version != outsideVersion)
        {
            Forget();
            outsideVersion = version;
        }
    }

    private void Forget()
    {
        rankings.Clear();
        storedBytes = null;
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
            // A ranking or the count of stored bytes may hold a write that was just undone.
            Forget();
            throw new OnlineException(OnlineError.Unavailable, "The online store cannot be read or written.", failure);
        }
        finally
        {
            turn.Release();
        }
    }
}
