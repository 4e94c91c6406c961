/*
 * Turns a button press into a sign-in followed by one transfer of the save. Setup chooses the
 * direction, Begin raises the block, and SignInThen asks for the credential before it runs
 * PushData or FetchData. The outcome is told through Notify, whose OK lifts the block; after a
 * restore, OK also reloads the menu. A view that was closed during the sign-in starts no transfer.
 */
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.Online;
using Lumora.Scriptable;
using Lumora.SignIn;
using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>The screen of <see cref="ChoosePlatformLoginView"/>.</summary>
public sealed class ChoosePlatformLoginPopup : Popup<ChoosePlatformLoginView>;

/// <summary>Signs in on the platform that the player picks, copies the whole save to the cloud or back, and tells how it went.</summary>
public sealed class ChoosePlatformLoginView : OnlineView
{
    /// <summary>
    /// The key for both directions: a restore finds a save only under the key that the backup used.
    /// </summary>
    [Authored] private string bucket = "masterdata";
    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonGpgs = null!;
    [Authored] private Button buttonApple = null!;
    [Authored] private SceneObject block = null!;
    [Authored] private string popupNotification = "";

    [Authored] private LocaleText localeLoginGpgsFail = null!;
    [Authored] private LocaleText localeLoginAppleFail = null!;
    [Authored] private LocaleText localeBackupSuccess = null!;
    [Authored] private LocaleText localeRestoreSuccess = null!;
    [Authored] private LocaleText localeServiceFail = null!;
    [Authored] private LocaleText localeNoBackup = null!;
    [Authored] private LocaleText localeBackupDamaged = null!;

    [Authored] private StringVariable serverCode = null!;
    [Authored] private BoolVariable status = null!;
    [Authored] private ScriptableEventNoParam loginEvent = null!;
    [Authored] private ScriptableEventNoParam gpgsGetNewServerCode = null!;
    [Authored] private ScriptableEventString changeSceneEvent = null!;

    /// <summary>
    /// False until Setup runs, which means restore, so the opener has to call Setup before a button
    /// is pressed.
    /// </summary>
    private bool _isBackup;

    /// <summary>
    /// Worked out at each press, since the sign-in state can change while the screen is open: a
    /// signed-in player only needs a new server code.
    /// </summary>
    private ScriptableEventNoParam GpgsRequest => AuthenticationGooglePlayGames.IsSignIn() ? gpgsGetNewServerCode : loginEvent;

    public void Setup(bool backup) => _isBackup = backup;

    public void OnButtonGpgsPressed() => Begin(_isBackup ? GpgsBackup : GpgsRestore);

    public void OnButtonApplePressed() => Begin(_isBackup ? AppleBackup : AppleRestore);

    public Task GpgsBackup() => SignInThen(PushData, GpgsRequest, localeLoginGpgsFail);

    public Task GpgsRestore() => SignInThen(FetchData, GpgsRequest, localeLoginGpgsFail);

    public Task AppleBackup() => SignInThen(PushData, loginEvent, localeLoginAppleFail);

    public Task AppleRestore() => SignInThen(FetchData, loginEvent, localeLoginAppleFail);

    protected override Task Initialize()
    {
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        return Task.CompletedTask;
    }

    private static Task SaveFileBytes(string key, byte[] bytes) => OnlineServices.Client.SaveFileAsync(key, bytes);

    /// <summary>The player's cloud file, or null when they have none.</summary>
    private static async Task<byte[]?> LoadFileBytes(string key)
    {
        try
        {
            // The await has to stay inside the try; returning the bare task would let its failure
            // slip past the catch.
            return await OnlineServices.Client.LoadFileAsync(key);
        }
        catch (OnlineException refusal) when (refusal.Error == OnlineError.NotFound)
        {
            // Only a missing file becomes null. Other errors go on to SignInThen, so that a failed
            // service is not reported as having no backup.
            return null;
        }
    }

    private void Begin(Func<Task> operation)
    {
        // Raised before the operation starts, so a second press can't begin another transfer
        // beside it.
        ShowBlock(true);
        operation().Forget();
    }

    private async Task SignInThen(Func<Task> transfer, ScriptableEventNoParam request, LocaleText noCredential)
    {
        try
        {
            // False means that no credential came, and the caller supplies the message that fits
            // its platform.
            if (!await PlatformSignIn.Request(request, status, serverCode))
            {
                await Notify(noCredential, TurnOffBlock);
            }
            else if (IsOpen)
            {
                // Awaited inside the try, so that failures of the transfer are reported by the
                // same catch as those of the sign-in.
                await transfer();
            }
        }
        catch (Exception failure) when (failure is OnlineException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Exception(failure);
            // Unreadable data gets its own message, because trying again won't mend it as it might
            // a service or file error.
            await Notify(failure is InvalidDataException ? localeBackupDamaged : localeServiceFail, TurnOffBlock);
        }
    }

    private async Task PushData()
    {
        // The success notice comes only after the upload has finished; a failed one throws past it
        // to the catch in SignInThen.
        await SaveFileBytes(bucket, Data.Backup());
        await Notify(localeBackupSuccess, TurnOffBlock);
    }

    private async Task FetchData()
    {
        if (await LoadFileBytes(bucket) is not { } bytes)
        {
            await Notify(localeNoBackup, TurnOffBlock);
        }
        else if (IsOpen)
        {
            // A player who gave up waiting may be in a run by now, and keeps the save that they are playing on.
            Data.Restore(bytes);
            // This notice gets ActionOk in place of TurnOffBlock, because the menu has to be
            // loaded again from the restored save.
            await Notify(localeRestoreSuccess, () => ActionOk().Forget());
        }
    }

    private Task Notify(LocaleText message, Action onOk) => OpenOnTop<NotificationPopup>(popupNotification, notice =>
    {
        notice.view.SetMessage(message);
        notice.view.SetAction(onOk);
    });

    /// <summary>
    /// Lifts the block, waits for the notification to finish closing if there is one to close, and
    /// only then reloads the menu.
    /// </summary>
    private async Task ActionOk()
    {
        TurnOffBlock();
        PlaySoundClose();

        // The top popup is the notification; the chooser goes with the scene.
        if (PopupHelper.Close(Transform, playAnimation: true) is { } closing)
        {
            await closing;
        }

        await ReloadMenu();
    }

    private async Task ReloadMenu()
    {
        // Awaited first, so that the scene changes behind the cover.
        await SceneTransitionPopup.Cover(isOpen: false);
        changeSceneEvent.Raise(SceneNames.Menu);
    }

    private void OnButtonClosePressed()
    {
        TurnOffBlock();
        PlaySoundClose();
        Close(playAnimation: true).Forget();
    }

    private void TurnOffBlock() => ShowBlock(false);

    private void ShowBlock(bool isBusy)
    {
        block.SetActive(isBusy);
        // Both platform buttons follow the block, so neither can be pressed while the other's
        // transfer runs.
        buttonGpgs.Interactable = buttonApple.Interactable = !isBusy;
    }
}
