using System.Buffers;
using System.Threading.RateLimiting;

namespace Lumora.Online.Server;

/// <summary>
/// Bounds the bytes of uploads that the server holds at once: an upload waits its turn with its body still unread, and one that
/// waits too long is told that the server is busy.
/// </summary>
internal sealed class Uploads : IDisposable
{
    public const int HeldBytes = 16 * OnlineLimits.MaxFileBytes;

    private const int BytesPerPermit = 1024;

    // The client gives up after ten seconds, and should hear why before then.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(8);

    private readonly ConcurrencyLimiter room = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = HeldBytes / BytesPerPermit,
        QueueLimit = int.MaxValue,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    // Sized for the uploads that fit in the room at once, so that their buffers are reused rather than left to the collector.
    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(OnlineLimits.MaxFileBytes, HeldBytes / OnlineLimits.MaxFileBytes);

    /// <summary>Reads the body of <paramref name="request"/> once there is room for it, and hands it to <paramref name="use"/>.</summary>
    public async Task Receive(HttpRequest request, Func<ReadOnlyMemory<byte>, Task> use)
    {
        long declared = request.ContentLength ?? OnlineLimits.MaxFileBytes;
        OnlineLimits.CheckFile((int)long.Min(declared, OnlineLimits.MaxFileBytes + 1L));
        int length = (int)declared;
        using RateLimitLease lease = await WaitForRoom(length, request.HttpContext.RequestAborted);
        byte[] buffer = buffers.Rent(int.Max(length, 1));
        try
        {
            int read = await ReadAll(request.Body, buffer.AsMemory(0, length), request.HttpContext.RequestAborted);

            // A body of undeclared length may go on past the largest file, and must not be stored cut short.
            bool mayGoOn = read == length && request.ContentLength is null;
            OnlineLimits.CheckFile(mayGoOn ? read + await request.Body.ReadAsync(new byte[1], request.HttpContext.RequestAborted) : read);
            await use(buffer.AsMemory(0, read));
        }
        finally
        {
            buffers.Return(buffer);
        }
    }

    public void Dispose() => room.Dispose();

    private static async Task<int> ReadAll(Stream body, Memory<byte> into, CancellationToken abort)
    {
        int read = 0;
        while (read < into.Length && await body.ReadAsync(into[read..], abort) is var more and > 0)
        {
            read += more;
        }

        return read;
    }

    private async Task<RateLimitLease> WaitForRoom(int length, CancellationToken abort)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abort);
        patience.CancelAfter(LongestWait);
        try
        {
            RateLimitLease lease = await room.AcquireAsync(int.Max(1, length / BytesPerPermit), patience.Token);
            return lease.IsAcquired ? lease : throw Busy();
        }
        catch (OperationCanceledException) when (!abort.IsCancellationRequested)
        {
            throw Busy();
        }
    }

    private static OnlineException Busy() => new(OnlineError.Unavailable, "The server is busy with other uploads. Try again shortly.");
}
