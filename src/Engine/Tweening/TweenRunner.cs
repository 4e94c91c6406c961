namespace Engine.Tweening;

/// <summary>Advances every running tween once a frame, in the order they were started.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> running = [];

    static TweenRunner() => Runtime.OnReset(running.Clear);

    public static Tween Start(Timeline timeline)
    {
        var tween = new Tween(timeline);
        running.Add(tween);
        return tween;
    }

    public static void Step()
    {
        // Tweens started by a callback begin in the next frame, so that a chain of instant ones cannot spin for ever.
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            if (running[i].Timeline is { Owner: null } timeline)
            {
                Advance(running[i], timeline);
            }
        }

        running.RemoveAll(static tween => tween.Timeline is not { Owner: null });
    }

    private static void Advance(Tween tween, Timeline timeline)
    {
        try
        {
            if (timeline.HasLostTarget)
            {
                timeline.End();
            }
            else
            {
                timeline.Advance(timeline.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            tween.Stop();
        }
    }
}
