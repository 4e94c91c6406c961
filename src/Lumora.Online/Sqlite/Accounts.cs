namespace Lumora.Online.Sqlite;

/// <summary>A stored player.</summary>
internal sealed record Account(string Id, string Environment, string? Name);

/// <summary>The players and their sessions; credentials and tokens are kept only as hashes.</summary>
internal sealed class Accounts(Database database)
{
    public Account Create(string environment, string? credential)
    {
        var account = new Account(Guid.CreateVersion7().ToString("N"), environment, Name: null);
        database.Execute(
            "INSERT INTO players (id, environment, credential_hash) VALUES (?1, ?2, ?3)",
            account.Id, environment, credential is null ? null : Secrets.Hash(credential));
        return account;
    }

    public Account? WithCredential(string environment, string credential) => Find(
        "SELECT id, environment, name FROM players WHERE environment = ?1 AND credential_hash = ?2", environment, Secrets.Hash(credential));

    public Account? WithToken(string token) =>
        Find("SELECT id, environment, name FROM sessions JOIN players ON id = player WHERE token_hash = ?1", Secrets.Hash(token));

    /// <summary>Issues a new token, and retires the player's oldest one once they hold too many.</summary>
    public Session OpenSession(Account account)
    {
        string token = Secrets.Create();
        database.Execute("INSERT INTO sessions (token_hash, player) VALUES (?1, ?2)", Secrets.Hash(token), account.Id);
        database.Execute(
            "DELETE FROM sessions WHERE serial IN (SELECT serial FROM sessions WHERE player = ?1 ORDER BY serial DESC LIMIT -1 OFFSET ?2)",
            account.Id, OnlineLimits.MaxSessionsPerPlayer);
        return new Session(account.Id, account.Name, token);
    }

    public void Rename(Account account, string name) => database.Execute("UPDATE players SET name = ?2 WHERE id = ?1", account.Id, name);

    public string NameOf(string playerId) => database.Scalar<string>("SELECT name FROM players WHERE id = ?1", playerId) ?? "";

    private Account? Find(string sql, params ReadOnlySpan<object?> values) =>
        database.Query(sql, row => new Account(row.GetString(0), row.GetString(1), row[2] as string), values).SingleOrDefault();
}
