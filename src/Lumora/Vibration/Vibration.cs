using System.Globalization;

namespace Lumora;

/// <summary>Keeps the player's vibration setting, and drives the phone's vibrator while it is on.</summary>
public static class Vibration
{
    /// <summary>The host setting that describes the phone's operating system, as in "Android OS 13 / API-33".</summary>
    public const string SystemSetting = "LUMORA_PHONE_SYSTEM";

    private const string StateKey = "setting_vibrate_state";
    private const int FirstLevelWithEffects = 26;

    private static Vibrator? vibrator;
    private static bool initialized;

    static Vibration() => Runtime.OnReset(() => (vibrator, initialized) = (null, false));

    public static bool EnableVibration
    {
        get => Data.Load(StateKey, true);
        set => Data.Save(StateKey, value);
    }

    /// <summary>The phone's platform level; 0 off a phone.</summary>
    public static int AndroidVersion =>
        Runtime.Host.IsPhone
        && (Runtime.Host.Setting(SystemSetting) ?? "API-33").Split("API-") is [_, { Length: >= 2 } rest, ..]
        && int.TryParse(rest.AsSpan(0, 2), CultureInfo.InvariantCulture, out int level) ? level : 0;

    private static Vibrator? EnabledVibrator => EnableVibration ? vibrator : null;

    public static void Init()
    {
        if (!initialized)
        {
            vibrator = Runtime.Host.IsPhone ? new Vibrator() : null;
            initialized = true;
        }
    }

    public static bool HasVibrator() => Runtime.Host.IsPhone;

    public static void Vibrate()
    {
        if (Runtime.Host.IsPhone && EnableVibration)
        {
            Vibrator.VibrateBriefly();
        }
    }

    public static void VibratePop() => VibrateAndroid(50);

    public static void VibratePeek() => VibrateAndroid(100);

    public static void VibrateNope() => VibrateAndroid([0, 50, 50, 50], repeat: -1);

    public static void VibrateAndroid(long milliseconds)
    {
        if (AndroidVersion >= FirstLevelWithEffects)
        {
            EnabledVibrator?.PlayOneShot(milliseconds, Vibrator.DefaultAmplitude);
        }
        else
        {
            EnabledVibrator?.Vibrate(milliseconds);
        }
    }

    /// <summary>Plays pauses and pulses in turn, going on from index <paramref name="repeat"/> unless that is -1.</summary>
    public static void VibrateAndroid(long[] pattern, int repeat)
    {
        if (AndroidVersion >= FirstLevelWithEffects)
        {
            EnabledVibrator?.PlayWaveform(pattern, repeat);
        }
        else
        {
            EnabledVibrator?.Vibrate(pattern, repeat);
        }
    }

    public static void CancelAndroid() => vibrator?.Cancel();
}
