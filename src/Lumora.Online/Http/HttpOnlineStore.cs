using System.Net.Http.Json;
using System.Text.Json;

namespace Lumora.Online.Http;

/// <summary>The online services of a server; silence, a broken connection and a senseless answer all count as unavailable.</summary>
public sealed class HttpOnlineStore(HttpClient http, Uri server) : IOnlineStore
{
    private readonly Uri root = new(server.AbsoluteUri.TrimEnd('/') + "/");

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task<Session> SignInAsync(string environment, string credential) =>
        Ask<Session>(HttpMethod.Post, Wire.SignIn, token: null, Json(new Wire.SignInRequest(environment, credential)));

    public Task<Session> SignInAnonymouslyAsync(string environment, string? token) =>
        Ask<Session>(HttpMethod.Post, Wire.AnonymousSignIn, token: null, Json(new Wire.AnonymousSignInRequest(environment, token)));

    public Task RenameAsync(string token, string name) => Send(HttpMethod.Put, Wire.Name, token, Json(new Wire.NameRequest(name)));

    public async Task SaveFileAsync(string token, string name, byte[] bytes)
    {
        // The server cuts an oversized upload short, which would look like a lost connection.
        OnlineLimits.CheckFile(bytes.Length);
        await Send(HttpMethod.Put, FileAddress(name), token, new ByteArrayContent(bytes)).ConfigureAwait(false);
    }

    public Task<byte[]> LoadFileAsync(string token, string name) => Send(HttpMethod.Get, FileAddress(name), token);

    public Task<BoardRow> SubmitScoreAsync(string token, string board, double score) =>
        Ask<BoardRow>(HttpMethod.Post, Wire.Score, token, Json(new Wire.ScoreRequest(board, score)));

    public Task<BoardRow> GetOwnRowAsync(string token, string board) =>
        Ask<BoardRow>(HttpMethod.Get, $"{Wire.Score}?board={Uri.EscapeDataString(board)}", token);

    public Task<IReadOnlyList<BoardRow>> GetRowsAsync(string token, string board, int offset, int limit) => Ask<IReadOnlyList<BoardRow>>(
        HttpMethod.Get,
        FormattableString.Invariant($"{Wire.Rows}?board={Uri.EscapeDataString(board)}&offset={offset}&limit={limit}"),
        token);

    /// <summary>Does nothing: the HTTP client belongs to the caller.</summary>
    public void Dispose()
    {
    }

    private static string FileAddress(string name) => $"{Wire.File}?name={Uri.EscapeDataString(name)}";

    private static JsonContent Json<T>(T value) => JsonContent.Create(value, options: Wire.Json);

    private static T Parse<T>(byte[] answer)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(answer, Wire.Json) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            throw new OnlineException(OnlineError.Unavailable, "The server's answer makes no sense.", failure);
        }
    }

    private async Task<T> Ask<T>(HttpMethod method, string address, string? token, HttpContent? body = null) =>
        Parse<T>(await Send(method, address, token, body).ConfigureAwait(false));

    private async Task<byte[]> Send(HttpMethod method, string address, string? token, HttpContent? body = null)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var request = new HttpRequestMessage(method, new Uri(root, address)) { Content = body };
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        try
        {
            using HttpResponseMessage response =
                await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(OnlineLimits.MaxFileBytes, deadline.Token).ConfigureAwait(false);
            byte[] answer = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                // A login page or a mistyped address also answers 200, and must not pass for a stored backup.
                return response.Headers.Contains(Wire.ServiceHeader)
                    ? answer
                    : throw new OnlineException(OnlineError.Unavailable, "Something other than the game's server answered.");
            }

            Wire.Refusal refusal = Parse<Wire.Refusal>(answer);
            throw new OnlineException(refusal.Error, refusal.Message);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            throw new OnlineException(OnlineError.Unavailable, "The server did not answer.", failure);
        }
    }
}
