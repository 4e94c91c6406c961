using System.Threading.RateLimiting;
using Lumora.Online.Sqlite;
using Microsoft.AspNetCore.Http.Features;

namespace Lumora.Online.Server;

/// <summary>
/// Lets a call that needs a player through only with the session token of one, before any of its body is read, and holds back
/// players who call too often, from however many addresses.
/// </summary>
internal sealed class Admission(RequestDelegate next, SqliteOnlineStore store, Limits limits)
{
    /// <summary>The most that a call other than an upload may send.</summary>
    public const int MaxCallBytes = 64 * 1024;

    public async Task InvokeAsync(HttpContext context)
    {
        if (context.GetEndpoint()?.Metadata is not { } call)
        {
            await next(context);
            return;
        }

        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } body)
        {
            body.MaxRequestBodySize = call.GetMetadata<Upload>() is null ? MaxCallBytes : OnlineLimits.MaxFileBytes;
        }

        if (call.GetMetadata<PlayersOnly>() is not null)
        {
            string player = await store.PlayerOfAsync(TokenOf(context.Request)) ?? throw UnknownSession();
            using RateLimitLease lease = limits.Players.AttemptAcquire(player);
            if (!lease.IsAcquired)
            {
                throw new OnlineException(OnlineError.RateLimited, "Too many requests. Try again in a minute.");
            }
        }

        await next(context);
    }

    public static string TokenOf(HttpRequest request) => request.Headers.Authorization.ToString().Split(' ') is ["Bearer", string token]
        ? token
        : throw new OnlineException(OnlineError.NotSignedIn, "Sign in first.");

    private static OnlineException UnknownSession() => new(OnlineError.NotSignedIn, "The session is not known. Sign in again.");

    /// <summary>Marks a call that only a signed-in player may make.</summary>
    public sealed class PlayersOnly;

    /// <summary>Marks a call whose body is a file.</summary>
    public sealed class Upload;
}
