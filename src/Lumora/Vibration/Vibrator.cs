/*
 * Writes one log line per call, worded differently for plain, one-shot and waveform calls, with
 * numbers in the invariant culture so that the machine's language does not change them.
 */
using static System.FormattableString;

namespace Lumora;

/// <summary>The phone's vibrator service, which here records each call in the log.</summary>
internal sealed class Vibrator
{
    public const int DefaultAmplitude = -1;

    public static void VibrateBriefly() => Log.Info("Vibrator: default");

    public void Vibrate(long milliseconds) => Log.Info(Invariant($"Vibrator: {milliseconds} ms"));

    /// <summary>
    /// The pattern [0, 50, 50, 50] with repeat -1 gives "[0, 50, 50, 50] ms, repeat -1".
    /// </summary>
    public void Vibrate(long[] pattern, int repeat) => Log.Info(Invariant($"Vibrator: [{string.Join(", ", pattern)}] ms, repeat {repeat}"));

    public void PlayOneShot(long milliseconds, int amplitude) =>
        Log.Info(Invariant($"Vibrator: one-shot {milliseconds} ms, amplitude {amplitude}"));

    public void PlayWaveform(long[] pattern, int repeat) =>
        Log.Info(Invariant($"Vibrator: waveform [{string.Join(", ", pattern)}] ms, repeat {repeat}"));

    public void Cancel() => Log.Info("Vibrator: cancel");
}
