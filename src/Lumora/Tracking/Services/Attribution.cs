namespace Lumora.Tracking;

/// <summary>Whether attribution reports are real or a trial.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>The least important kind of message that the attribution service writes to the log.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>
/// The install-attribution service, whose reports go to a file that never leaves the machine.
/// Starting it takes the player's consent, so earlier reports wait in memory.
/// </summary>
public sealed class Attribution : SceneComponent
{
    private const int MaxWaiting = 100;

    private static readonly EventJournal Journal = new("attribution.jsonl");
    private static readonly Queue<(string Name, (string, object)[] Parameters)> Waiting = [];
    private static AttributionLogLevel? logLevel;

    static Attribution() => Runtime.OnReset(() =>
    {
        logLevel = null;
        Waiting.Clear();
    });

    public static string File => Journal.File;

    public static bool IsStarted => logLevel is not null;

    public static void TrackEvent(string eventToken) => Report("event", ("id", eventToken));

    public static void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement) =>
        Report(
            "ad_revenue",
            ("source", source), ("revenue", revenue), ("currency", currency),
            ("network", network), ("unit", unit), ("placement", placement));

    /// <summary>Begins reporting; of the app token, only whether there is one is recorded.</summary>
    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel level)
    {
        logLevel = level;
        Report("start", ("environment", environment), ("hasAppToken", appToken.Length > 0));
        while (Waiting.TryDequeue(out (string Name, (string, object)[] Parameters) report))
        {
            Report(report.Name, report.Parameters);
        }
    }

    private static void Report(string name, params (string, object)[] parameters)
    {
        if (IsStarted)
        {
            Journal.Write(name, parameters);
        }
        else if (Waiting.Count < MaxWaiting)
        {
            Waiting.Enqueue((name, parameters));
        }

        if (logLevel <= AttributionLogLevel.Info)
        {
            Log.Info($"Attribution: {name}");
        }
    }
}
