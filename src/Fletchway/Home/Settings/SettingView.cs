/*
 * Runs the settings popup: sound and vibration switches, language choice, store link, and buttons
 * that open the credit, backup and restore popups. Initialize wires the buttons, sets up the
 * language list and draws the first state. Sound presses go to SoundSwitches, while vibration is
 * flipped here. This view does not listen to SoundSwitches.Changed, so each switch handler calls
 * Refresh itself.
 */
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The popup of the player's settings.</summary>
public sealed class SettingPopup : Popup<SettingView>;

/// <summary>The switches for music, sound and vibration, the choice of language, and the ways to the credits and the cloud.</summary>
public sealed partial class SettingView : View
{
    [Authored] private LocaleTextComponent localeTextVersion = null!;
    [Authored] private Button buttonMusic = null!;
    [Authored] private Button buttonSound = null!;
    [Authored] private Button buttonVibrate = null!;
    [Authored] private Button buttonUpdate = null!;
    [Authored] private Button buttonClose = null!;
    [Authored] private Button buttonCredit = null!;
    [Authored] private Button buttonBackupData = null!;
    [Authored] private Button buttonRestoreData = null!;
    [Authored] private ToneEffect musicToneEffect = null!;
    [Authored] private ToneEffect soundToneEffect = null!;
    [Authored] private ToneEffect vibrateToneEffect = null!;
    [Authored] private SoundSwitches switches = null!;
    [Authored] private string popupCredit = "";
    [Authored] private string popupBackupData = "";
    [Authored] private string popupRestoreData = "";

    /// <summary>
    /// Looked up once in Initialize. If no container is found it stays null, and the credit, backup
    /// and restore buttons do nothing.
    /// </summary>
    private PopupContainer? _popupContainer;

    protected override Task Initialize()
    {
        buttonMusic.OnClick.AddListener(OnButtonMusicPressed);
        buttonSound.OnClick.AddListener(OnButtonSoundPressed);
        buttonVibrate.OnClick.AddListener(OnButtonVibratePressed);
        buttonUpdate.OnClick.AddListener(OnButtonUpdatePressed);
        buttonClose.OnClick.AddListener(OnButtonClosePressed);
        buttonCredit.OnClick.AddListener(OnButtonCreditPressed);
        buttonBackupData.OnClick.AddListener(OnButtonBackupDataPressed);
        buttonRestoreData.OnClick.AddListener(OnButtonRestoreDataPressed);
        // Defined in the other part of this class. It creates the drop-down and shows the current
        // language, which Refresh does not do.
        InitializeLanguages();
        _popupContainer = PopupContainer.Find(ContainerNames.MainPopups);
        Refresh();
        return Task.CompletedTask;
    }

    /// <summary>
    /// An icon in full colour means on, and a grey one means off.
    /// </summary>
    private static ToneMode ToneOf(bool isOn) => isOn ? ToneMode.None : ToneMode.Grayscale;

    public static void OnButtonUpdatePressed() => C.GotoStore();

    /// <summary>
    /// Reads the state afresh instead of taking it from the caller, so any handler can call it
    /// after its change.
    /// </summary>
    public void Refresh()
    {
        localeTextVersion.UpdateArgs(Runtime.Host.Version);
        musicToneEffect.Mode = ToneOf(switches.IsMusicOn);
        soundToneEffect.Mode = ToneOf(switches.IsSoundOn);
        vibrateToneEffect.Mode = ToneOf(Vibration.EnableVibration);
    }

    public void OnButtonMusicPressed()
    {
        switches.FlipMusic();
        // FlipMusic has written the volume by the time it returns, so the icon drawn here shows
        // the new state.
        Refresh();
    }

    public void OnButtonSoundPressed()
    {
        switches.FlipSound();
        Refresh();
    }

    public void OnButtonVibratePressed()
    {
        Vibration.EnableVibration = !Vibration.EnableVibration;
        // Redraws from the flag just changed, since vibration is not part of SoundSwitches.
        Refresh();
    }

    public void OnButtonCreditPressed() => _popupContainer?.Push(popupCredit, playAnimation: true);

    public void OnButtonBackupDataPressed() => _popupContainer?.Push(popupBackupData, playAnimation: true);

    public void OnButtonRestoreDataPressed() => _popupContainer?.Push(popupRestoreData, playAnimation: true);

    public void OnButtonClosePressed()
    {
        // The sound is started before the popup begins to close.
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }
}
