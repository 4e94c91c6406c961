namespace Lumora.ExLib.Maths;

/// <summary>Normally distributed random numbers, made two at a time by the polar method.</summary>
public sealed class GaussianDistribution
{
    private readonly Func<float> uniform;
    private float? spare;

    public GaussianDistribution()
        : this(static () => Rng.Value)
    {
    }

    internal GaussianDistribution(Func<float> uniform) => this.uniform = uniform;

    /// <summary>A sample with mean 0 and standard deviation 1.</summary>
    public float Next()
    {
        if (spare is { } ready)
        {
            spare = null;
            return ready;
        }

        Vector2 point;
        do
        {
            point = (2 * new Vector2(uniform(), uniform())) - Vector2.One;
        }
        while (point.LengthSquared() is >= 1 or 0);

        var pair = point * MathF.Sqrt(-2 * MathF.Log(point.LengthSquared()) / point.LengthSquared());
        spare = pair.Y;
        return pair.X;
    }

    public float Next(float mean, float sigma = 1) => (Next() * sigma) + mean;

    /// <summary>Draws until a sample falls within the limits, which must therefore be within its reach.</summary>
    public float Next(float mean, float sigma, float min, float max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        float sample;
        do
        {
            sample = min == max ? min : Next(mean, sigma);
        }
        while (sample < min || sample > max);

        return sample;
    }
}
