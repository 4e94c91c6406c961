namespace Lumora.Online;

/// <summary>Accounts, cloud files and boards, wherever they are kept; every refusal is an <see cref="OnlineException"/>.</summary>
public interface IOnlineStore : IDisposable
{
    /// <summary>Signs in the player who owns <paramref name="credential"/>, creating one on its first use.</summary>
    Task<Session> SignInAsync(string environment, string credential);

    /// <summary>Resumes the player of <paramref name="token"/>, or creates a player when there is no token.</summary>
    Task<Session> SignInAnonymouslyAsync(string environment, string? token);

    Task RenameAsync(string token, string name);

    Task SaveFileAsync(string token, string name, byte[] bytes);

    Task<byte[]> LoadFileAsync(string token, string name);

    /// <summary>Keeps the better of <paramref name="score"/> and the player's earlier score, and returns the player's row.</summary>
    Task<BoardRow> SubmitScoreAsync(string token, string board, double score);

    Task<BoardRow> GetOwnRowAsync(string token, string board);

    /// <summary>Reads rows from the best down; equal scores stand in the order they were reached.</summary>
    Task<IReadOnlyList<BoardRow>> GetRowsAsync(string token, string board, int offset, int limit);
}
