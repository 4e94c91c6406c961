using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

/// <summary>The switches for music, sound effects and vibration.</summary>
public class SettingUI : GameComponent
{
    [Authored] private ObjActive music = null!;
    [Authored] private ObjActive sound = null!;
    [Authored] private ObjActive vibrate = null!;
    [Authored] private FloatVariable musicVolume = null!;
    [Authored] private FloatVariable sfxVolume = null!;
    [Authored] private ScriptableEventAudioHandle eventPauseMusic = null!;
    [Authored] private ScriptableEventAudioHandle eventResumeMusic = null!;
    [Authored] private ScriptableEventNoParam eventStopAllSfx = null!;

    public void OnButtonMusicPressed() => (Flip(musicVolume, music) ? eventResumeMusic : eventPauseMusic).Raise(AudioHandle.invalid);

    public void OnButtonSoundPressed()
    {
        if (!Flip(sfxVolume, sound))
        {
            eventStopAllSfx.Raise();
        }
    }

    public void OnButtonVibratePressed()
    {
        Vibration.EnableVibration = !Vibration.EnableVibration;
        vibrate.UpdateUI(Vibration.EnableVibration);
    }

    protected override void OnCreated() => UpdateUI();

    // The settings popup changes the same values while this panel is hidden.
    protected override void OnEnabled() => UpdateUI();

    private static bool IsOn(FloatVariable volume) => Lumora.Math.Approximately(volume.Value, 1);

    /// <summary>Switches a volume between 1 and 0, and tells whether it is now on.</summary>
    private static bool Flip(FloatVariable volume, ObjActive look)
    {
        var isOn = !IsOn(volume);
        look.UpdateUI(isOn);
        volume.Value = isOn ? 1 : 0;
        return isOn;
    }

    private void UpdateUI()
    {
        music.UpdateUI(IsOn(musicVolume));
        sound.UpdateUI(IsOn(sfxVolume));
        vibrate.UpdateUI(Vibration.EnableVibration);
    }
}
