using Engine.Audio;
using Engine.Tweening;

namespace Lumora.Sound;

/// <summary>A pooled voice: plays one clip on its audio source and says when it is over.</summary>
public class SoundEmitter : CacheGameComponent<AudioSource>
{
    private readonly Action complete;
    private DelayHandle? delayHandle;
    private DelayHandle? finishTimer;
    private Tween fade;

    public SoundEmitter() => complete = OnCompletedInvoke;

    public event Action<SoundEmitter>? OnCompleted;

    public event Action<SoundEmitter>? OnPaused;

    public event Action<SoundEmitter>? OnResumed;

    public event Action<SoundEmitter>? OnStopped;

    /// <summary>The slots of the effect that this emitter plays for, until it goes back to the pool.</summary>
    internal SoundEmitter?[]? Slots { get; set; }

    public bool IsPlaying() => component.IsPlaying;

    public bool IsLooping() => component.Loop;

    public AudioClip? GetClip() => component.Clip;

    public void Ignore(bool isIgnore) => component.IgnoresMasterPause = component.IgnoresMasterVolume = isIgnore;

    public void PlayAudioClip(AudioClip clip, bool loop, float volume, bool isIgnore)
    {
        CancelTimers();
        Ignore(isIgnore);
        component.Clip = clip;
        component.Loop = loop;
        component.Position = 0f;
        SetVolume(volume);
        component.Play();
        if (!loop)
        {
            delayHandle = App.Delay(this, clip.Length, complete, useRealTime: isIgnore);
        }
    }

    public void FadeMusicIn(AudioClip clip, float duration, float volume, float startTime = 0f)
    {
        PlayAudioClip(clip, loop: true, volume: 0f, isIgnore: false);
        if (startTime <= clip.Length)
        {
            component.Position = startTime;
        }

        FadeTo(volume, duration);
    }

    /// <returns>The playback time at which the fade starts.</returns>
    public float FadeMusicOut(float duration)
    {
        float time = component.Position;
        FadeTo(0f, duration).OnComplete(OnFadeOutCompleted);
        return time;
    }

    /// <summary>Sets the volume, ending a fade that would overwrite it.</summary>
    public void SetVolume(float volume)
    {
        fade.Stop();
        component.Volume = volume;
    }

    public void Pause()
    {
        OnPaused?.Invoke(this);
        component.Pause();
        delayHandle?.Pause();
        finishTimer?.Pause();
    }

    public void Resume()
    {
        OnResumed?.Invoke(this);
        component.Resume();
        delayHandle?.Resume();
        finishTimer?.Resume();
    }

    public void Stop()
    {
        OnStopped?.Invoke(this);
        component.Stop();
    }

    /// <summary>Lets a loop play to the end of its clip, and completes then.</summary>
    public void Finish()
    {
        if (component is not { Loop: true, Clip: { } clip })
        {
            return;
        }

        component.Loop = false;
        finishTimer = App.Delay(this, clip.Length - component.Position, OnFadeOutCompleted);
        if (component.IsPaused)
        {
            finishTimer.Pause();
        }
    }

    public void OnCompletedInvoke() => OnCompleted?.Invoke(this);

    public void OnFadeOutCompleted() => OnCompleted?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        component.PlayOnEnable = false;
    }

    protected override void OnEnabled() => OnCompleted = OnPaused = OnResumed = OnStopped = null;

    /// <summary>Back in the pool, nothing of this use may reach the next one: no slot, no timer, no fade, no clip.</summary>
    protected override void OnDisabled()
    {
        Slots?.AsSpan().Replace(this, null, ReferenceEqualityComparer.Instance);
        Slots = null;
        CancelTimers();
        fade.Stop();
        component.Clip = null;
    }

    private Tween FadeTo(float volume, float duration)
    {
        fade.Stop();
        return fade = Tween.Value(component.Volume, volume, duration, value => component.Volume = value);
    }

    private void CancelTimers()
    {
        delayHandle?.Cancel();
        finishTimer?.Cancel();
        delayHandle = finishTimer = null;
    }
}
