/*
 * Holds the timing and wordings of one reminder and hands it to NotificationConsole. Both public
 * methods end in the private Schedule, which picks a wording, resolves its texts and builds the
 * picture path; they differ only in offset and repetition.
 */
using Lumora.Localization;

namespace Lumora.Notification;

/// <summary>A reminder that the phone shows later, worded as one of several texts picked at random.</summary>
public sealed class ScriptableNotificationVariable : DataAsset
{
    private const string ChannelName = "Vexa";
    private const string ChannelDescription = "Newsletter Announcement";

    public string identifier = "";
    /// <summary>
    /// Minutes from the call of Schedule to the firing, and with repeat set also the interval; Send
    /// uses neither field.
    /// </summary>
    public int minute;
    public bool repeat;
    public bool bigPicture;
    public string namePicture = "";
    public bool overrideIcon;
    public string smallIcon = NotificationConsole.DefaultSmallIcon;
    public string largeIcon = NotificationConsole.DefaultLargeIcon;
    public NotificationData[] datas = [];

    public void Schedule() => Schedule(TimeSpan.FromMinutes(minute), repeat);

    public void Send() => Schedule(NotificationConsole.AtOnce, repeats: false);

    private void Schedule(TimeSpan offset, bool repeats)
    {
        // Off a phone, or when the pick yields null, nothing is scheduled.
        if (!Runtime.Host.IsPhone || datas.PickRandom() is not { } data)
        {
            return;
        }

        // The plain title stands in when localization is off, no locale text is assigned or its
        // value is null; an empty localized value is kept, since ?? replaces only null.
        string title = (data.enableLocalization ? data.titleLocale?.Value : null) ?? data.title;
        string text = (data.enableLocalization ? data.messageLocale?.Value : null) ?? data.message;
        // NotificationPrepare copies the picture to this same path, so the two must change
        // together.
        string picture = Path.Combine(Runtime.Host.DataFolder, namePicture);
        NotificationConsole.Schedule(
            identifier, title, text, offset, largeIcon, ChannelName, ChannelDescription, smallIcon, bigPicture, picture, repeats);
    }

    /// <summary>One wording of the notification.</summary>
    public sealed class NotificationData(string title, string message)
    {
        public string title = title;
        public string message = message;
        public bool enableLocalization;
        public LocaleText? titleLocale;
        public LocaleText? messageLocale;

        public NotificationData()
            : this("", "")
        {
        }
    }
}
