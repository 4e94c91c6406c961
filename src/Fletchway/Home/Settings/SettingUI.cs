/*
 * Draws the switches for music, sound and vibration and passes presses on. SoundSwitches owns the
 * volumes, and its Changed event brings the redraw.
 */
namespace Fletchway;

/// <summary>The switches for music, sound effects and vibration.</summary>
public class SettingUI : GameComponent
{
    [Authored] private ObjActive music = null!;
    [Authored] private ObjActive sound = null!;
    [Authored] private ObjActive vibrate = null!;
    [Authored] private SoundSwitches switches = null!;

    /// <summary>
    /// No redraw is needed here, because the volume change comes back through Changed.
    /// </summary>
    public void OnButtonMusicPressed() => switches.FlipMusic();

    public void OnButtonSoundPressed() => switches.FlipSound();

    public void OnButtonVibratePressed()
    {
        Vibration.EnableVibration = !Vibration.EnableVibration;
        // Vibration is not covered by Changed, so the redraw is made directly.
        UpdateUI();
    }

    public void UpdateUI()
    {
        music.UpdateUI(switches.IsMusicOn);
        sound.UpdateUI(switches.IsSoundOn);
        vibrate.UpdateUI(Vibration.EnableVibration);
    }

    protected override void OnEnabled()
    {
        switches.Changed += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisabled() => switches.Changed -= UpdateUI;
}
