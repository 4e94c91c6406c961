namespace Lumora.Tracking;

/// <summary>The analytics service: named events with parameters, kept in a file that never leaves the machine.</summary>
public static class Analytics
{
    private static readonly EventJournal Journal = new("analytics.jsonl");

    public static string File => Journal.File;

    public static void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Journal.Write(name, parameters);
}
