/*
 * Renders one-line recipes to stereo samples and measures them: pitch by zero crossings, loudness
 * by peaks, and length and loop seam by sample index. Render wraps each recipe into a clip, loads
 * it through Assets and returns the task of its synthesis. Faulty recipes take the same path and
 * must fail with a ContentException.
 */
using Engine.Audio;

namespace Engine.Tests;

public class SynthesisTests
{
    private const int Second = AudioMixer.SampleRate;

    [Theory]
    [InlineData("tracks: [{pitch: A4, length: 1, sustain: 1}]", 440)]
    [InlineData("tracks: [{wave: Saw, pitch: 300, length: 1, sustain: 1, lowpass: 500}]", 300)]
    [InlineData("transpose: 12, tracks: [{wave: Square, notes: Bb2, step: 1, sustain: 1}]", 233)]
    [InlineData("chords: F#m, tracks: [{wave: Triangle, notes: 5, step: 1, sustain: 1}]", 880)]
    [InlineData("tracks: [{pitch: 800, to: 200, glide: 0.05, length: 1, sustain: 1}]", 200)]
    public async Task A_note_sounds_at_its_pitch(string recipe, int hertz)
    {
        var samples = await Render(recipe);

        // Counts the upward zero crossings in half a second, so twice the count is the pitch in
        // hertz. Starting at a quarter second lets the glide from 800 to 200 finish first.
        int rises = Enumerable.Range(Second / 4, Second / 2).Count(i => samples[i].Left < 0 && samples[i + 1].Left >= 0);
        Assert.InRange(2 * rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public async Task A_pattern_holds_rests_and_ends_in_silence_at_the_promised_length()
    {
        var samples = await Render("tempo: 120, level: 0.2, tracks: [{notes: x - . | o, step: 1, sustain: 1, release: 0.04}]");

        // At tempo 120 a beat takes half a second, and the four steps make two seconds; the bar
        // line takes no time.
        Assert.Equal(2 * Second, samples.Length, tolerance: 1f);
        // Take(4) drops the scrap of a fifth chunk that one surplus sample would make.
        float[] steps = [.. samples.Chunk(Second / 2).Take(4).Select(step => step.Max(sample => sample.Level.X))];
        Assert.Equal([0.28f, 0.28f, 0f, 0.13f], steps.Select(peak => MathF.Round(peak, 2)));
        Assert.Equal(default, samples[^1]);
    }

    [Fact]
    public async Task What_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var samples = await Render("beats: 1, tracks: [{pitch: 107, at: 0.7, step: 1, length: 0.6, sustain: 1, reverb: 0.5}]");

        Assert.Equal(Second, samples.Length);
        // The note starts at 0.7 and lasts 0.6, so its last 0.3 s belong at the start of the
        // one-second loop.
        Assert.True(samples[..(Second / 10)].Max(sample => sample.Level.X) > 0.1f);
        Assert.InRange(samples[0].Level.X - samples[^1].Level.X, -0.004f, 0.004f);
    }

    [Theory]
    [InlineData("tracks: [{notes: C4 H4}]", "'H4' is neither")]
    [InlineData("chords: C Gsus", "'Gsus' is not a chord")]
    [InlineData("tracks: [{step: 0}]", "steps above 0")]
    public async Task A_wrong_recipe_is_refused_where_it_is_written(string recipe, string problem)
    {
        var error = await Assert.ThrowsAsync<ContentException>(() => Render(recipe));

        Assert.Contains("test.yaml:1", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static Task<StereoSample[]> Render(string recipe)
    {
        using var game = new TestGame($"Clip: {{type: AudioClip, {recipe}}}");
        return Assets.Load<AudioClip>("Clip").Synthesise();
    }
}
