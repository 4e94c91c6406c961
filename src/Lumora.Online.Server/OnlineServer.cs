using Lumora.Online.Http;
using Lumora.Online.Sqlite;

namespace Lumora.Online.Server;

/// <summary>
/// Serves a SQLite store over HTTP. Options: <c>--urls</c> (loopback by default), <c>--store FILE</c>,
/// <c>--player-limit N</c> and <c>--address-limit N</c> (requests a minute).
/// </summary>
public static class OnlineServer
{
    public const string ListeningPrefix = "Listening on ";

    private const string DefaultAddress = "http://127.0.0.1:5717";
    private const int DefaultRequestsPerAddress = 1200;

    public static WebApplication Build(string[] args, TimeProvider clock)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(args);
        ConfigurationManager options = builder.Configuration;
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(options["urls"] ?? DefaultAddress);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = OnlineLimits.MaxFileBytes);
        builder.Services.Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true);
        builder.Services.ConfigureHttpJsonOptions(json => Wire.Configure(json.SerializerOptions));
        builder.Services.AddSingleton(new RequestThrottle(options.GetValue("address-limit", DefaultRequestsPerAddress), clock));
        builder.Services.AddSingleton<IOnlineStore>(_ => new SqliteOnlineStore(
            options["store"] ?? "online.db", clock, options.GetValue("player-limit", SqliteOnlineStore.DefaultRequestsPerMinute)));

        WebApplication server = builder.Build();
        server.UseMiddleware<Gatekeeper>();
        MapCalls(server, server.Services.GetRequiredService<IOnlineStore>());
        return server;
    }

    private static void MapCalls(WebApplication server, IOnlineStore store)
    {
        server.MapPost(Wire.SignIn, (Wire.SignInRequest call) => store.SignInAsync(call.Environment, call.Credential));
        server.MapPost(Wire.AnonymousSignIn, (Wire.AnonymousSignInRequest call) =>
            store.SignInAnonymouslyAsync(call.Environment, call.Token));
        server.MapPut(Wire.Name, (HttpRequest http, Wire.NameRequest call) => store.RenameAsync(Token(http), call.Name));
        server.MapPut(Wire.File, async (HttpRequest http, string name) => await store.SaveFileAsync(Token(http), name, await Body(http)));
        server.MapGet(Wire.File, async (HttpRequest http, string name) => Results.Bytes(await store.LoadFileAsync(Token(http), name)));
        server.MapPost(Wire.Score, (HttpRequest http, Wire.ScoreRequest call) =>
            store.SubmitScoreAsync(Token(http), call.Board, call.Score));
        server.MapGet(Wire.Score, (HttpRequest http, string board) => store.GetOwnRowAsync(Token(http), board));
        server.MapGet(Wire.Rows, (HttpRequest http, string board, int offset, int limit) =>
            store.GetRowsAsync(Token(http), board, offset, limit));
    }

    private static string Token(HttpRequest request) => request.Headers.Authorization.ToString().Split(' ') is ["Bearer", string token]
        ? token
        : throw new OnlineException(OnlineError.NotSignedIn, "Sign in first.");

    private static async Task<byte[]> Body(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted);
        return body.ToArray();
    }
}
