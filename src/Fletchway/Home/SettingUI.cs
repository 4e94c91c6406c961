/*
 * Toggles music, sound effects and vibration, and draws the state of the three switches. The
 * volumes are shared variables: a press writes one through Flip, and OnVolumeChanged redraws the
 * panel, whoever made the change. Vibration has no such notification here, so its button redraws
 * itself.
 */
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

    /// <summary>
    /// Flip runs first, so the volume is already written when the resume or pause event goes out.
    /// </summary>
    public void OnButtonMusicPressed() => (Flip(musicVolume) ? eventResumeMusic : eventPauseMusic).Raise(AudioHandle.invalid);

    public void OnButtonSoundPressed()
    {
        // Stops effects still playing when the switch goes off. Switching on needs no event.
        if (!Flip(sfxVolume))
        {
            eventStopAllSfx.Raise();
        }
    }

    public void OnButtonVibratePressed()
    {
        Vibration.EnableVibration = !Vibration.EnableVibration;
        vibrate.UpdateUI(Vibration.EnableVibration);
    }

    public void UpdateUI()
    {
        music.UpdateUI(IsOn(musicVolume));
        sound.UpdateUI(IsOn(sfxVolume));
        vibrate.UpdateUI(Vibration.EnableVibration);
    }

    // The settings popup changes the same volumes.
    protected override void OnEnabled()
    {
        musicVolume.OnValueChanged += OnVolumeChanged;
        sfxVolume.OnValueChanged += OnVolumeChanged;
        // Changes made while the panel was disabled were not heard, so it catches up here.
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        musicVolume.OnValueChanged -= OnVolumeChanged;
        sfxVolume.OnValueChanged -= OnVolumeChanged;
    }

    private static bool IsOn(FloatVariable volume) => Lumora.Math.Approximately(volume.Value, 1);

    /// <summary>Switches a volume between 1 and 0, and tells whether it is now on.</summary>
    private static bool Flip(FloatVariable volume)
    {
        // Anything not close to 1 counts as off, so a volume of 0.5 flips to 1 and the method
        // returns true, while 1 flips to 0 and returns false.
        volume.Value = IsOn(volume) ? 0 : 1;
        return IsOn(volume);
    }

    private void OnVolumeChanged(float volume) => UpdateUI();
}
