/*
 * Checks where an AudioSource stands in its clip and what the mixer puts out. The first test runs
 * without a device and reads positions only; the others hand the host an AudioCapture and measure
 * the recorded samples. All use the same one-second tone of 100 Hz on one Speaker.
 */
using Engine.Audio;

namespace Engine.Tests;

public class PlaybackTests
{
    private const string Content = """
        Hum: {type: AudioClip, beats: 1, level: 0.5, tracks: [{pitch: 100, step: 1, length: 1, sustain: 1, attack: 0.001, release: 0.001}]}
        test: {type: Scene, children: {Speaker: {AudioSource: {clip: Hum}}}}
        """;

    [Fact]
    public void Without_a_device_positions_follow_the_real_clock_and_nothing_is_synthesised()
    {
        using var game = new TestGame(Content);
        var source = game.Find<AudioSource>("Speaker");
        Time.Scale = 0f;

        source.Loop = true;
        source.Play();
        game.Run(1.25f);
        // The clip lasts one second, so 1.25 s of looping ends at 0.25, although game time stands
        // still.
        Assert.Equal(0.25f, source.Position, 0.01f);

        source.Pause();
        game.Run(0.5f);
        source.Resume();
        AudioSystem.Paused = true;
        game.Run(0.3f);
        Assert.Equal(0.25f, source.Position, 0.01f);

        (source.IgnoresMasterPause, source.Loop, source.Position) = (true, false, 0.8f);
        // The master pause is still on, and this source now ignores it: 0.8 moves on to 0.9, then
        // runs past the end at 1 and stops because Loop is off.
        game.Run(0.1f);
        Assert.Equal(0.9f, source.Position, 0.01f);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsSynthesisStarted);
    }

    [Fact]
    public void Many_sources_on_one_clip_are_loud_but_never_clip()
    {
        var capture = new AudioCapture();
        using var game = new TestGame(Content, configure: host => host.Audio = capture);

        for (int i = 0; i < 40; i++)
        {
            Objects.Copy(game.Find<AudioSource>("Speaker")).Play();
        }

        game.Run(0.5f);
        // Leaves out the first quarter second, in which the level may still be settling.
        var settled = capture.Samples[(AudioMixer.SampleRate / 4)..].ToArray();
        Assert.InRange(settled.Max(sample => MathF.Abs(sample.Level.X)), 0.9f, 0.951f);

        // A wave cut off at the ceiling would spend most of its time there.
        Assert.True(settled.Count(sample => MathF.Abs(sample.Level.X) > 0.94f) < settled.Length / 4);
    }

    [Fact]
    public void Seeking_pausing_and_volume_changes_make_no_clicks()
    {
        var capture = new AudioCapture();
        using var game = new TestGame(Content, configure: host => host.Audio = capture);
        var source = game.Find<AudioSource>("Speaker");
        Action[] moves =
            [source.Play, () => source.Position = 0.5025f, source.Pause, source.Resume, () => source.Volume = 0.5f, source.Stop];

        // Select is lazy: the moves are made when ToArray runs below, so the sequence must be
        // walked exactly once and before the whole mix is read. Each peak comes from the last 500
        // samples, after four frames in which the change can settle.
        var peaks = moves.Select(move =>
        {
            move();
            game.Step(4);
            return MathF.Round(capture.Samples[^500..].ToArray().Max(sample => sample.Level.X), 1);
        });

        Assert.Equal([0.7f, 0.7f, 0f, 0.7f, 0.4f, 0f], peaks.ToArray());
        var mix = capture.Samples.ToArray();
        // A 100 Hz tone changes little from one sample to the next, so a larger jump is a click.
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a.Level.X - b.Level.X)).Max(), 0f, 0.03f);
    }
}
