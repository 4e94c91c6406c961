namespace Engine.Tweening;

/// <summary>A handle to tweens that play one after another or side by side, on the sequence's clock.</summary>
public readonly struct TweenSequence
{
    private readonly Tween whole;

    private TweenSequence(Tween whole) => this.whole = whole;

    public bool IsRunning => whole.IsRunning;

    public static implicit operator Tween(TweenSequence sequence) => sequence.whole;

    public static TweenSequence Create() => new(TweenRunner.Start(SequenceTimeline.Rent()));

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Chain(Tween tween) => Add(tween, afterTheRest: true);

    /// <summary>Plays <paramref name="tween"/> beside the one chained last.</summary>
    public TweenSequence Group(Tween tween) => Add(tween, afterTheRest: false);

    public TweenSequence ChainDelay(float seconds) => Chain(Tween.Delay(seconds));

    public TweenSequence ChainCallback(Action action) => Chain(Tween.Delay(0, action));

    /// <summary>Plays <paramref name="cycles"/> times in all, or without end for <see cref="Tween.Endless"/>.</summary>
    public TweenSequence Repeat(int cycles) => new(whole.Repeat(cycles));

    /// <inheritdoc cref="Tween.Unscaled"/>
    public TweenSequence Unscaled(bool unscaled = true) => new(whole.Unscaled(unscaled));

    /// <inheritdoc cref="Tween.OnComplete"/>
    public TweenSequence OnComplete(Action? action) => new(whole.OnComplete(action));

    public void Stop() => whole.Stop();

    public void Complete() => whole.Complete();

    private TweenSequence Add(Tween tween, bool afterTheRest)
    {
        if (whole.Timeline is not SequenceTimeline sequence)
        {
            throw new InvalidOperationException("The sequence has ended, or was never created.");
        }

        if (tween.Timeline is { } step)
        {
            sequence.Add(step, afterTheRest);
        }

        return this;
    }
}
