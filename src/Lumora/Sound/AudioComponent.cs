using System.Collections;

namespace Lumora.Sound;

/// <summary>A scene object's voice: plays its sound through the channels it is wired to, and stops it when disabled.</summary>
public class AudioComponent : GameComponent
{
    private const float StartDelaySeconds = 0.5f;

    [Authored] private Audio? au;
    [Authored] private bool playOnStart;
    [Authored] private ScriptableEventAudio playAudioEvent = null!;
    [Authored] private ScriptableEventAudioHandle stopAudioEvent = null!;
    [Authored] private ScriptableEventAudioHandle pauseAudioEvent = null!;
    [Authored] private ScriptableEventAudioHandle resumeAudioEvent = null!;

    private AudioHandle _audioHandle = AudioHandle.invalid;
    private Audio? audioCurent;

    /// <summary>The sound that content gave it.</summary>
    public Audio? OwnSound => au;

    /// <summary>Plays <paramref name="au"/>, or else the sound it played last. An earlier sound is left to play on.</summary>
    public void Play(Audio? au = null)
    {
        audioCurent = au ?? audioCurent ?? this.au;
        _audioHandle = playAudioEvent.Raise(audioCurent!);
    }

    public void Stop()
    {
        stopAudioEvent.Raise(_audioHandle);
        _audioHandle = AudioHandle.invalid;
    }

    public void Pause() => pauseAudioEvent.Raise(_audioHandle);

    public void Resume() => resumeAudioEvent.Raise(_audioHandle);

    protected override void OnFirstFrame()
    {
        if (playOnStart)
        {
            StartRoutine(PlayDelayed());
        }
    }

    protected override void OnDisabled()
    {
        playOnStart = false;
        StopAllRoutines();
        Stop();
    }

    private IEnumerator PlayDelayed()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        Play();
    }
}
