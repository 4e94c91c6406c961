using System.Collections;

namespace Lumora.Notification;

/// <summary>Copies the notifications' big pictures from the content into the data folder, where the phone can find them.</summary>
public sealed class NotificationPrepare : GameComponent
{
    [Authored] private ScriptableNotificationVariable[] notificationVariables = [];

    protected override void OnFirstFrame()
    {
        foreach (string picture in notificationVariables.Where(note => note.bigPicture).Select(note => note.namePicture).Distinct())
        {
            App.StartCoroutine(Copy(picture));
        }
    }

    private static IEnumerator Copy(string picture)
    {
        string destination = Path.Combine(Runtime.Host.DataFolder, picture);
        if (File.Exists(destination))
        {
            yield break;
        }

        Task copying = CopyWhole(picture, destination);
        yield return Wait.Until(() => copying.IsCompleted);

        if (copying.Exception?.InnerException is { } failure)
        {
            Log.Warning($"The notification picture {picture} was not copied: {failure.Message}");
        }
    }

    // A file at the destination is never copied again, so only a complete one may appear there.
    private static async Task CopyWhole(string picture, string destination)
    {
        string source = Assets.FilePath(picture) ?? throw new FileNotFoundException("The content has no such file.");
        byte[] bytes = await File.ReadAllBytesAsync(source);
        File.WriteAllBytes(destination + ".new", bytes);
        File.Move(destination + ".new", destination, overwrite: true);
    }
}
