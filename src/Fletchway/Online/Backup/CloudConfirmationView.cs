using Engine.UI;
using Fletchway;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>Asks whether the player means to back up or restore, and then gives way to the platform chooser.</summary>
public abstract class CloudConfirmationView(bool isBackup) : OnlineView
{
    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonBackup = null!;
    [Authored] private string popupChoosePlatform = "";

    protected override Task Initialize()
    {
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        buttonBackup.OnClick.AddListener(() => OnButtonBackupPressed().Forget());
        return Task.CompletedTask;
    }

    private void OnButtonClosePressed()
    {
        PlaySoundClose();
        Close(playAnimation: true).Forget();
    }

    private async Task OnButtonBackupPressed()
    {
        PlaySoundClose();
        if (await Close(playAnimation: true))
        {
            await MainContainer.Push<ChoosePlatformLoginPopup>(
                popupChoosePlatform, playAnimation: true, onLoad: (_, chooser) => chooser.view.Setup(isBackup));
        }
    }
}

/// <summary>Confirms a backup.</summary>
public sealed class BackupDataView() : CloudConfirmationView(isBackup: true);

/// <summary>Confirms a restore.</summary>
public sealed class RestoreDataView() : CloudConfirmationView(isBackup: false);

/// <summary>The screen of <see cref="BackupDataView"/>.</summary>
public sealed class BackupDataPopup : Popup<BackupDataView>;

/// <summary>The screen of <see cref="RestoreDataView"/>.</summary>
public sealed class RestoreDataPopup : Popup<RestoreDataView>;
