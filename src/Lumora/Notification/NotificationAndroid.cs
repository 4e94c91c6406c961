/*
 * Turns a request into a channel registration followed by a send, with the caller's identifier
 * serving as notification channel and group alike. The ids registered so far are kept in a static
 * dictionary, which the runtime's reset hook empties so that channels are registered anew
 * afterwards.
 */
namespace Lumora.Notification;

/// <summary>Hands notifications to the phone, registering each channel on its first use.</summary>
public static class NotificationAndroid
{
    private static readonly Dictionary<string, bool> ChannelRegistered = [];

    static NotificationAndroid() => Runtime.OnReset(ChannelRegistered.Clear);

    public static void RegisterNotificationChannel(string id, string name, string description)
    {
        // TryAdd returns false for an id already present, so a later call with another name or
        // description for it registers nothing.
        if (ChannelRegistered.TryAdd(id, true))
        {
            NotificationService.RegisterChannel(id, name, description, NotificationService.HighImportance);
        }
    }

    public static void Schedule(
        string identifier, string title, string text, TimeSpan timeOffset, string? largeIcon, string channelName,
        string channelDescription, string? smallIcon, BigPictureStyle? bigPictureStyle, bool repeat)
    {
        RegisterNotificationChannel(identifier, channelName, channelDescription);
        // The offset serves twice: 10 minutes with repeat set gives a first firing 10 minutes from
        // now and a repeat interval of 10 minutes.
        NotificationService.Send(identifier, new LocalNotification(title, text, Runtime.Host.Now + timeOffset, Group: identifier)
        {
            IsGroupSummary = true,
            CancelsWhenTapped = true,
            BigPicture = bigPictureStyle,
            LargeIcon = largeIcon,
            SmallIcon = smallIcon,
            RepeatInterval = repeat ? timeOffset : null,
        });
    }

    public static void CancelAllScheduled() => NotificationService.CancelAllScheduled();
}
