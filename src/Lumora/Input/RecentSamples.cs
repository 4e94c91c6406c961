namespace Lumora.MobileInput;

/// <summary>Keeps a list as the last few movements, whose mean is a steadier momentum than the very last one.</summary>
internal static class RecentSamples
{
    private const int MOMENTUM_SAMPLES_COUNT = 5;

    public static void AddSample(this List<Vector3> samples, Vector3 sample)
    {
        samples.Add(sample);
        if (samples.Count > MOMENTUM_SAMPLES_COUNT)
        {
            samples.RemoveAt(0);
        }
    }

    public static Vector3 Mean(this List<Vector3> samples) =>
        samples.Count == 0 ? Vector3.Zero : samples.Aggregate(Vector3.Add) / samples.Count;
}
