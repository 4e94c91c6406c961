/*
 * Checks the game's audio in two ways: clip by clip, synthesised straight into samples, and as a
 * mix captured while a test game plays music and an effect. Both tests judge loudness through
 * Peak, which returns the greatest absolute level found on either stereo channel.
 */
using Engine.Audio;
using Lumora.Sound;

namespace Fletchway.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        List<(string Name, Task<StereoSample[]> Samples)> clips;
        using (new TestGame(folders: ["content/audio"]))
        {
            // The spread runs the query at once, so every synthesis is started while the test game
            // still supplies the assets. The tasks are awaited only after that game is disposed.
            clips = [.. Assets.LoadAll().OfType<AudioClip>().Select(clip => (clip.Name, clip.Synthesise()))];
        }

        Assert.NotEmpty(clips);
        foreach (var (name, synthesis) in clips)
        {
            var samples = await synthesis;
            Assert.True(Peak(samples) is > 0.05f and < 0.91f, $"{name} peaks at {Peak(samples)}");

            // Played round, a loop meets itself and an effect meets silence.
            Assert.True(Vector2.Distance(samples[^1].Level, samples[0].Level) < 0.02f, $"{name} jumps at its seam");
        }
    }

    [Fact]
    public void An_explosion_over_a_cross_fade_is_recorded_neither_silent_nor_clipped()
    {
        var capture = new AudioCapture();
        using var folder = new TempFolder();
        using var game = new TestGame(folders: ["content/audio"], configure: host => host.Audio = capture);
        var manager = Assets.Load<Template>("AudioManager").Instantiate<AudioManager>();

        manager.PlayMusic(Assets.Load<Audio>("MusicMenu"));
        game.Run(1f);
        manager.PlayMusic(Assets.Load<Audio>("MusicVolcano"));
        manager.PlaySfx(Assets.Load<Audio>("SfxExplosion"));
        game.Run(3f);
        capture.Save(folder.File("mix.wav"));

        // A WAV header takes 44 bytes, and each stereo sample 4, two bytes for each channel.
        Assert.Equal(44 + 4 * capture.Samples.Length, new FileInfo(folder.File("mix.wav")).Length);
        // Each quarter of a second is judged alone, so a short gap in the cross-fade can't hide
        // behind louder stretches.
        Assert.All(capture.Samples.ToArray().Chunk(AudioMixer.SampleRate / 4), stretch => Assert.InRange(Peak(stretch), 0.05f, 0.951f));
    }

    private static float Peak(StereoSample[] samples) =>
        samples.Max(sample => float.Max(MathF.Abs(sample.Level.X), MathF.Abs(sample.Level.Y)));
}
