/*
 * Fills in what the caller left out and passes the request to NotificationAndroid, which registers
 * the channel and sends. Send is a Schedule with a fixed short offset and no repeat, so both share
 * the icon defaults and the picture handling.
 */
namespace Lumora.Notification;

/// <summary>Schedules local notifications, filling in the default icons.</summary>
public static class NotificationConsole
{
    internal const string DefaultSmallIcon = "icon_0";
    internal const string DefaultLargeIcon = "icon_1";

    /// <summary>
    /// A quarter of a second from now, which lets an immediate notification take the same path as a
    /// delayed one.
    /// </summary>
    internal static readonly TimeSpan AtOnce = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// A null or empty icon name becomes the default. The picture path matters only when bigPicture
    /// is true, and the expanded picture then reuses the title and text.
    /// </summary>
    public static void Schedule(
        string identifier, string title, string text, TimeSpan timeOffset, string? largeIcon, string channelName,
        string channelDescription, string? smallIcon, bool bigPicture, string picturePath, bool repeat) => NotificationAndroid.Schedule(
            identifier,
            title,
            text,
            timeOffset,
            string.IsNullOrEmpty(largeIcon) ? DefaultLargeIcon : largeIcon,
            channelName,
            channelDescription,
            string.IsNullOrEmpty(smallIcon) ? DefaultSmallIcon : smallIcon,
            bigPicture ? new BigPictureStyle(picturePath, title, text) : null,
            repeat);

    public static void Send(
        string identifier, string title, string text, string? largeIcon, string channelName,
        string channelDescription, string? smallIcon, bool bigPicture, string picturePath) =>
        Schedule(identifier, title, text, AtOnce, largeIcon, channelName, channelDescription, smallIcon, bigPicture, picturePath, false);

    public static void CancelAllScheduled() => NotificationAndroid.CancelAllScheduled();

    /// <summary>Does nothing: no supported platform counts notifications on the game's icon.</summary>
    public static void ClearBadgeCounteriOS()
    {
    }
}
