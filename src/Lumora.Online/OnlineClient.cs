namespace Lumora.Online;

/// <summary>One player's side of the online services: it signs in, remembers the session, and makes every call in their name.</summary>
/// <param name="store">Where accounts, files and boards are kept.</param>
/// <param name="sessionFile">Where the session token is kept between launches; the environment's name is added as an extension.</param>
public sealed class OnlineClient(IOnlineStore store, string sessionFile)
{
    private string? environment;
    private Session? session;

    public bool SessionTokenExists => environment is not null && Secrets.Read(TokenFile) is not null;

    public string? PlayerId => session?.PlayerId;

    public string? PlayerName => session?.PlayerName;

    private string Environment =>
        environment ?? throw new OnlineException(OnlineError.NotSignedIn, "The online services have not been initialised.");

    private string TokenFile => $"{sessionFile}.{Environment}";

    private Session Current => session ?? throw new OnlineException(OnlineError.NotSignedIn, "Sign in first.");

    /// <summary>Chooses the environment. It needs no connection, so a game that starts offline can sign in later.</summary>
    public Task InitializeAsync(string environmentName)
    {
        OnlineLimits.CheckEnvironment(environmentName);
        environment = environmentName;
        session = null;
        return Task.CompletedTask;
    }

    public async Task SignInAsync(string credential) => Remember(await store.SignInAsync(Environment, credential));

    /// <summary>Resumes the player of the stored token, or becomes a new player when none is stored.</summary>
    public async Task SignInAnonymouslyAsync()
    {
        try
        {
            Remember(await store.SignInAnonymouslyAsync(Environment, Secrets.Read(TokenFile)));
        }
        catch (OnlineException refusal) when (refusal.Error == OnlineError.NotSignedIn && environment is not null)
        {
            // A token that the store has forgotten would otherwise stand in the way of every later sign-in.
            File.Delete(TokenFile);
            session = null;
            throw;
        }
    }

    public async Task<string> UpdatePlayerNameAsync(string name)
    {
        Session renamed = Current with { PlayerName = name };
        await store.RenameAsync(renamed.Token, name);
        session = renamed;
        return name;
    }

    public async Task SaveFileAsync(string name, byte[] bytes) => await store.SaveFileAsync(Current.Token, name, bytes);

    public async Task<byte[]> LoadFileAsync(string name) => await store.LoadFileAsync(Current.Token, name);

    public async Task<BoardRow> SubmitScoreAsync(string board, double score) => await store.SubmitScoreAsync(Current.Token, board, score);

    public async Task<BoardRow> GetOwnRowAsync(string board) => await store.GetOwnRowAsync(Current.Token, board);

    public async Task<IReadOnlyList<BoardRow>> GetRowsAsync(string board, int offset, int limit) =>
        await store.GetRowsAsync(Current.Token, board, offset, limit);

    private void Remember(Session signedIn)
    {
        if (Secrets.Read(TokenFile) != signedIn.Token)
        {
            Secrets.Write(TokenFile, signedIn.Token);
        }

        session = signedIn;
    }
}
