namespace Lumora.Spring;

/// <summary>Kicks a spring component on request, or by itself at random intervals.</summary>
public abstract class Nudger<T>(T defaultValue) : GameComponent
    where T : struct
{
    [Authored] private BaseSpringComponent? nudgeable;
    [Authored] private T value = defaultValue;

    /// <summary>The shortest and the longest interval, in seconds.</summary>
    [Authored] private Vector2 frequency = new(2f, 10f);
    [Authored] private bool autoNudge;

    private float _lastNudgeTime;
    private float _nextNudgeFrequency;

    public void Nudge()
    {
        (nudgeable.OrNull() as INudgeable<T>)?.Nudge(value);
        _lastNudgeTime = Time.Now;
        DrawInterval();
    }

    protected override void OnCreated() => DrawInterval();

    protected override void OnFrame()
    {
        if (autoNudge && Time.Now > _lastNudgeTime + _nextNudgeFrequency)
        {
            Nudge();
        }
    }

    private void DrawInterval() => _nextNudgeFrequency = Rng.Range(frequency.X, frequency.Y);
}

/// <summary>Kicks a 2D spring component.</summary>
public class Vector2Nudger() : Nudger<Vector2>(new Vector2(20f));

/// <summary>Kicks a 3D position, scale or rotation spring.</summary>
public class Vector3Nudger() : Nudger<Vector3>(new Vector3(20f));
