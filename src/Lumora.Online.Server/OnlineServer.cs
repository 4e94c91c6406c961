using System.Threading.RateLimiting;
using Lumora.Online.Http;
using Lumora.Online.Sqlite;
using Microsoft.AspNetCore.HttpOverrides;

namespace Lumora.Online.Server;

/// <summary>
/// Serves a SQLite store over HTTP. Options: <c>--urls</c> (loopback by default), <c>--store FILE</c>, <c>--address-limit N</c> and
/// <c>--player-limit N</c> (requests in any <c>--limit-window SECONDS</c>), <c>--account-limit N</c> (new players from one
/// address in any hour), <c>--store-megabytes N</c> (the files of all players together), and <c>--trusted-proxy ADDRESS</c>,
/// once for each proxy whose forwarded addresses count.
/// </summary>
public static class OnlineServer
{
    public const string ListeningPrefix = "Listening on ";

    private const string DefaultAddress = "http://127.0.0.1:5717";

    // What the server reads of a connection before the call gets to it: an upload that waits its turn holds no more than this.
    private const int ReadAhead = 128 * 1024;

    public static WebApplication Build(string[] args, TimeProvider clock)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(args);
        var settings = ServerSettings.Read(builder.Configuration, args);
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? DefaultAddress);
        builder.WebHost.ConfigureKestrel(kestrel => LimitWhatIsRead(kestrel.Limits));
        builder.WebHost.UseSockets(sockets => sockets.MaxReadBufferSize = ReadAhead);
        builder.Services.Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true);
        builder.Services.ConfigureHttpJsonOptions(json => Wire.Configure(json.SerializerOptions));
        builder.Services.PostConfigure<ForwardedHeadersOptions>(forwarded => TrustOnly(forwarded, settings));
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(
                http => Limits.Window(Limits.AddressOf(http), settings.AddressLimit, settings.LimitWindow));
            limiter.OnRejected = (rejected, _) => new ValueTask(Gatekeeper.Refuse(
                rejected.HttpContext.Response, StatusCodes.Status429TooManyRequests, OnlineError.RateLimited,
                "Too many requests. Try again in a minute."));
        });
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton<Limits>();
        builder.Services.AddSingleton<Uploads>();
        builder.Services.AddSingleton(_ => new SqliteOnlineStore(settings.Store, clock) { MaxStoredBytes = settings.StoreBytes });

        WebApplication server = builder.Build();
        if (!ForwardingSetUpByTheHost(builder.Configuration) && settings.TrustedProxies.Count > 0)
        {
            server.UseForwardedHeaders();
        }

        server.UseMiddleware<Gatekeeper>();
        server.UseStatusCodePages(unexplained => Gatekeeper.Explain(unexplained.HttpContext.Response));
        server.UseRateLimiter();
        server.UseRouting();
        server.UseMiddleware<Admission>();
        MapCalls(server, server.Services.GetRequiredService<SqliteOnlineStore>(), server.Services.GetRequiredService<Limits>());
        return server;
    }

    /// <summary>
    /// Holds a slow or oversized request to a few kilobytes of memory. The server's own cut-offs lie above the ones the gatekeeper
    /// answers in full, and below what lets a stalled upload fill memory.
    /// </summary>
    private static void LimitWhatIsRead(Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerLimits limits)
    {
        limits.MaxRequestBodySize = OnlineLimits.MaxFileBytes;
        limits.MaxRequestBufferSize = ReadAhead;
        limits.MaxRequestLineSize = 64 * 1024;
        limits.MaxRequestHeadersTotalSize = 128 * 1024;
        limits.MaxRequestHeaderCount = 10 * Gatekeeper.MaxHeaderCount;
    }

    /// <summary>
    /// Takes forwarded addresses only from the named proxies. Left to itself, the host's switch for forwarded headers would take
    /// them from anyone, who could then call as a new address each time.
    /// </summary>
    private static void TrustOnly(ForwardedHeadersOptions forwarded, ServerSettings settings)
    {
        forwarded.KnownIPNetworks.Clear();
        forwarded.KnownProxies.Clear();
        foreach (System.Net.IPAddress proxy in settings.TrustedProxies)
        {
            forwarded.KnownProxies.Add(proxy);
        }

        // With no proxy named, an empty list would mean that every sender is trusted.
        forwarded.ForwardedHeaders = settings.TrustedProxies.Count > 0 ? ForwardedHeaders.XForwardedFor : ForwardedHeaders.None;
        forwarded.ForwardLimit = null;
    }

    private static bool ForwardingSetUpByTheHost(ConfigurationManager options) =>
        string.Equals(options["FORWARDEDHEADERS_ENABLED"], "true", StringComparison.OrdinalIgnoreCase);

    private static void MapCalls(WebApplication server, SqliteOnlineStore store, Limits limits)
    {
        Func<bool> MayAddPlayer(HttpContext http) => () =>
        {
            using RateLimitLease lease = limits.NewPlayers.AttemptAcquire(Limits.AddressOf(http));
            return lease.IsAcquired;
        };

        server.MapPost(Wire.SignIn, (HttpContext http, Wire.SignInRequest call) =>
            store.SignInAsync(call.Environment, call.Credential, MayAddPlayer(http)));
        server.MapPost(Wire.AnonymousSignIn, (HttpContext http, Wire.AnonymousSignInRequest call) =>
            store.SignInAnonymouslyAsync(call.Environment, call.Token, MayAddPlayer(http)));

        RouteGroupBuilder players = server.MapGroup("").WithMetadata(new Admission.PlayersOnly());
        players.MapPut(Wire.Name, (HttpRequest http, Wire.NameRequest call) => store.RenameAsync(Admission.TokenOf(http), call.Name));
        players.MapPut(Wire.File, (HttpRequest http, Uploads uploads, string name) =>
            uploads.Receive(http, bytes => store.SaveFileAsync(Admission.TokenOf(http), name, bytes))).WithMetadata(new Admission.Upload());
        players.MapGet(Wire.File, async (HttpRequest http, string name) =>
            Results.Bytes(await store.LoadFileAsync(Admission.TokenOf(http), name)));
        players.MapPost(Wire.Score, (HttpRequest http, Wire.ScoreRequest call) =>
            store.SubmitScoreAsync(Admission.TokenOf(http), call.Board, call.Score));
        players.MapGet(Wire.Score, (HttpRequest http, string board) => store.GetOwnRowAsync(Admission.TokenOf(http), board));
        players.MapGet(Wire.Rows, (HttpRequest http, string board, int offset, int limit) =>
            store.GetRowsAsync(Admission.TokenOf(http), board, offset, limit));
    }
}
