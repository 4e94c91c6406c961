/*
 * Checks what scheduled notifications hand to the phone and how their pictures are copied into the
 * data folder. Both tests build their assets from YAML and judge the result from outside, by the
 * lines the simulated host logs and the files it holds. The host's clock stands at noon, which
 * fixes the expected times.
 */
using Lumora.Notification;

namespace Lumora.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void Each_schedule_reaches_the_phone_on_a_channel_registered_once()
    {
        using TestGame game = Device.Start(yaml: """
            Hourly:
              {type: ScriptableNotificationVariable, identifier: h, minute: 60, repeat: true, smallIcon: "",
               datas: [{title: T, message: M}]}
            """);
        var hourly = Assets.Load<ScriptableNotificationVariable>("Hourly");

        // Sixty minutes from noon gives 13:00 with a repeat of one hour, while Send fires at 12:00
        // with an empty repeat. Both use channel h, yet its registration is expected once.
        hourly.Schedule();
        hourly.Send();
        game.Host.IsPhone = false;
        // Off the phone the call must add no line, which is why three calls give two
        // notifications.
        hourly.Schedule();

        Assert.Equal(
            [
                """Notifications: channel h "Vexa" "Newsletter Announcement", importance 4""",
                """Notifications: on h at 2026-03-02T13:00:00 "T" "M", repeat 01:00:00, icons icon_0 icon_1""",
                """Notifications: on h at 2026-03-02T12:00:00 "T" "M", repeat , icons icon_0 icon_1""",
            ],
            game.Lines("Notifications").Select(line => line.Split(", group")[0]));
    }

    [Fact]
    public void Only_a_picture_that_was_read_is_kept()
    {
        using TestGame game = Device.Start(yaml: """
            Pictures:
              type: Template
              NotificationPrepare:
                notificationVariables: [{bigPicture: true, namePicture: lost.svg}, {bigPicture: true, namePicture: ad.svg}]
            """);
        string copy = Path.Combine(game.Host.DataFolder, "ad.svg");

        Assets.Load<Template>("Pictures").Instantiate();
        // Copying is spread over frames, so the test waits for both outcomes: the copy of the
        // picture that exists and the log line for the one that does not.
        game.RunUntil(() => File.Exists(copy) && game.Lines("The notification picture lost.svg").Count == 1);

        Assert.Equal(File.ReadAllBytes(Assets.FilePath("ad.svg")!), File.ReadAllBytes(copy));
        // The wildcard also catches an empty or partly written file left under a longer name.
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "lost*"));
    }
}
