using static System.FormattableString;

namespace Lumora.Notification;

/// <summary>The large picture of an expanded notification.</summary>
public sealed record BigPictureStyle(string Picture, string ContentTitle, string ContentDescription, bool ShowWhenCollapsed = false);

/// <summary>One notification as the device receives it; without a repeat interval it fires once.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string Group)
{
    public bool IsGroupSummary { get; init; }

    public bool CancelsWhenTapped { get; init; }

    public BigPictureStyle? BigPicture { get; init; }

    public string? LargeIcon { get; init; }

    public string? SmallIcon { get; init; }

    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>The device's notification service, which here records each call in the log.</summary>
internal static class NotificationService
{
    public const int HighImportance = 4;

    public static void RegisterChannel(string id, string name, string description, int importance) =>
        Log.Info(Invariant($"Notifications: channel {id} \"{name}\" \"{description}\", importance {importance}"));

    public static void Send(string channel, LocalNotification note) => Log.Info(
        Invariant($"Notifications: on {channel} at {note.FireTime:s} \"{note.Title}\" \"{note.Text}\", repeat {note.RepeatInterval:c}, ")
        + $"icons {note.SmallIcon} {note.LargeIcon}, group {note.Group}, summary {note.IsGroupSummary}, "
        + $"auto-cancel {note.CancelsWhenTapped}, picture {note.BigPicture}");

    public static void CancelAllScheduled() => Log.Info("Notifications: cancel all");
}
