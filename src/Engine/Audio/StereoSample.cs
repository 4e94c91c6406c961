namespace Engine.Audio;

/// <summary>One instant of sound for both ears, laid out as sound cards and WAV files take it.</summary>
public readonly record struct StereoSample(short Left, short Right)
{
    /// <summary>Left and right, each from -1 to 1.</summary>
    public Vector2 Level => new Vector2(Left, Right) / short.MaxValue;

    public static StereoSample From(Vector2 level) =>
        new(short.CreateSaturating(level.X * short.MaxValue), short.CreateSaturating(level.Y * short.MaxValue));
}
