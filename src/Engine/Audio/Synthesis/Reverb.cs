namespace Engine.Audio;

/// <summary>A small room for one ear: parallel damped combs, smeared by two all-pass filters.</summary>
/// <param name="stretch">Samples added to every delay, so that the two ears differ.</param>
internal sealed class Reverb(int stretch)
{
    public const float TailSeconds = 0.7f;

    private const float Feedback = 0.74f;
    private const float Damping = 0.35f;

    // Lengths without common factors, so that the echoes never pile up into a tone.
    private readonly Delay[] combs = [new(1123 + stretch), new(1283 + stretch), new(1427 + stretch), new(1601 + stretch)];
    private readonly Delay[] smears = [new(347 + stretch), new(541 + stretch)];

    public float Next(float input)
    {
        float output = 0f;
        foreach (var comb in combs)
        {
            output += comb.Oldest / combs.Length;
            comb.Dulled = float.Lerp(comb.Oldest, comb.Dulled, Damping);
            comb.Push(input + comb.Dulled * Feedback);
        }

        foreach (var smear in smears)
        {
            float fed = output + 0.5f * smear.Oldest;
            output = smear.Oldest - 0.5f * fed;
            smear.Push(fed);
        }

        return output;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int head;

        public float Dulled { get; set; }

        public float Oldest => line[head];

        public void Push(float sample)
        {
            line[head] = sample;
            head = head + 1 == line.Length ? 0 : head + 1;
        }
    }
}
