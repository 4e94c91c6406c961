namespace Lumora.UI;

/// <summary>Something that is told how much time has passed.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}

/// <summary>Keeps the time of one animation, and stops at its end.</summary>
public sealed class AnimationPlayer : IUpdatable
{
    public AnimationPlayer(IAnimation animation)
    {
        Animation = animation;
        Reset();
    }

    public IAnimation Animation { get; }

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public bool IsFinished => Time >= Animation.Duration;

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public void Reset() => SetTime(0);

    public void SetTime(float time)
    {
        Time = float.Max(0, float.Min(time, Animation.Duration));
        Animation.SetTime(Time);
        IsPlaying &= !IsFinished;
    }

    public void Update(float deltaTime)
    {
        if (IsPlaying)
        {
            SetTime(Time + deltaTime);
        }
    }
}
