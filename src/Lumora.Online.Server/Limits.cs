using System.Threading.RateLimiting;

namespace Lumora.Online.Server;

/// <summary>The limits on how often one address or one player may call, and how many players one address may make.</summary>
internal sealed class Limits : IDisposable
{
    public static readonly TimeSpan AccountWindow = TimeSpan.FromHours(1);

    // More segments return used permits more evenly, but each is a tick of the limiter's clock.
    private const int Segments = 20;

    public Limits(ServerSettings settings)
    {
        Players = PartitionedRateLimiter.Create<string, string>(player => Window(player, settings.PlayerLimit, settings.LimitWindow));
        NewPlayers = PartitionedRateLimiter.Create<string, string>(address => Window(address, settings.AccountLimit, AccountWindow));
    }

    /// <summary>Calls made with the token of one player, whichever address they come from.</summary>
    public PartitionedRateLimiter<string> Players { get; }

    /// <summary>Players made from one address.</summary>
    public PartitionedRateLimiter<string> NewPlayers { get; }

    /// <summary>
    /// Admits at most <paramref name="permits"/> in any stretch of <paramref name="window"/>, however it lies against the clock.
    /// </summary>
    public static RateLimitPartition<string> Window(string key, int permits, TimeSpan window)
    {
        // A permit comes back when the segment that it was taken in leaves the window. That segment may have begun up to one
        // segment before the permit was taken, so the window is lengthened by one segment to hold each permit for a whole window.
        TimeSpan segment = window / (Segments - 1);
        return RateLimitPartition.GetSlidingWindowLimiter(key, _ => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = segment * Segments,
            SegmentsPerWindow = Segments,
            QueueLimit = 0,
        });
    }

    public static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "";

    public void Dispose()
    {
        Players.Dispose();
        NewPlayers.Dispose();
    }
}
