/*
 * Runs vibration calls on a test host and compares the recorded vibrator lines: one-shots and
 * waveforms with API 26, plain durations with API 25, none off a phone.
 */
namespace Lumora.Tests;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(true, "OS 8 / API-26 (x)", "one-shot 50 ms, amplitude -1", "waveform [0, 50, 50, 50] ms, repeat -1")]
    [InlineData(true, "OS 7 / API-25", "50 ms", "[0, 50, 50, 50] ms, repeat -1")]
    [InlineData(false, "OS 8 / API-26")]
    public void A_phone_vibrates_as_its_level_allows_until_the_player_turns_it_off(bool isPhone, string system, params string[] expected)
    {
        using var game = new TestGame(configure: host => (host.IsPhone, host.Settings[Vibration.SystemSetting]) = (isPhone, system));
        Vibration.Init();
        Vibration.VibratePop();
        Vibration.VibrateNope();

        // The expected lines stop at the two calls above, so switching off has to outlast the
        // restart and the second Init.
        Vibration.EnableVibration = false;
        game.Restart();
        Vibration.Init();
        Vibration.VibratePeek();
        Vibration.Vibrate();

        Assert.Equal(expected.Select(call => "Vibrator: " + call), game.Lines("Vibrator"));
    }
}
