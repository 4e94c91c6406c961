namespace Lumora.Online.Tests;

/// <summary>A clock that moves only when a test moves it.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>Starts on a Sunday, a second before the week ends.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 23, 59, 59, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;
}
