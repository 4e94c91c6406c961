/*
 * Samples Perlin noise along a slanted line through zero and checks its range and its smoothness.
 */
namespace Engine.Tests;

public sealed class NoiseTests
{
    [Fact]
    public void Perlin_noise_fills_its_range_without_a_seam_even_below_zero()
    {
        var values = Enumerable.Range(-20_000, 40_000).Select(i => Noise.Perlin(i * 0.01f, i * 0.0037f)).ToList();

        Assert.InRange(values.Min(), 0, 0.2f);
        Assert.InRange(values.Max(), 0.8f, 1);
        // Neighbours lie about 0.01 apart, so a bigger jump would be a seam between cells.
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => float.Abs(a - b)).Max(), 0, 0.02f);
    }
}
