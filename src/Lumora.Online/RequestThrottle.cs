namespace Lumora.Online;

/// <summary>Refuses a caller who makes more than a given number of requests within one minute.</summary>
public sealed class RequestThrottle(int requestsPerMinute, TimeProvider clock)
{
    private readonly Dictionary<string, int> requests = [];
    private readonly Lock gate = new();
    private long minuteStart = clock.GetTimestamp();

    public void Admit(string caller)
    {
        lock (gate)
        {
            // All callers share one window, so forgetting them all at once also bounds the table.
            if (clock.GetElapsedTime(minuteStart) >= TimeSpan.FromMinutes(1))
            {
                requests.Clear();
                minuteStart = clock.GetTimestamp();
            }

            int made = requests.GetValueOrDefault(caller);
            if (made >= requestsPerMinute)
            {
                throw new OnlineException(OnlineError.RateLimited, "Too many requests. Try again in a minute.");
            }

            requests[caller] = made + 1;
        }
    }
}
