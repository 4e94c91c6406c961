/*
 * Connects the sound channels to pooled emitters: OnEnabled subscribes the methods that play and
 * control sounds, and OnDisabled takes them off again. An effect gets one slot per clip group, and
 * the vault files that array of slots under the handle through which later calls reach it. Music
 * bypasses the vault: the field _music holds the current tune, and the music methods ignore their
 * handle. Emitters go back to the pool through StopAndCleanEmitter, whether they are stopped from
 * outside or report their own completion.
 */
using Engine.Audio;
using Lumora.Scriptable;

namespace Lumora.Sound;

/// <summary>Plays every sound of the game in answer to the sound channels: effects on pooled emitters, and one tune at a time.</summary>
public class AudioManager : GameComponent
{
    private const float MusicFadeOutSeconds = 2f;
    private const float MusicFadeInSeconds = 0.2f;

    [Authored] private SoundEmitterPool pool = null!;

    /// <summary>A clip that started less than this many seconds ago is not started again.</summary>
    [Authored] private float timeOffset = 0.2f;

    [Authored] private ScriptableEventAudio eventPlaySfx = null!;
    [Authored] private ScriptableEventAudioHandle eventStopSfx = null!;
    [Authored] private ScriptableEventAudioHandle eventPauseSfx = null!;
    [Authored] private ScriptableEventAudioHandle eventResumeSfx = null!;
    [Authored] private ScriptableEventAudioHandle eventFinishSfx = null!;
    [Authored] private ScriptableEventNoParam eventStopAllSfx = null!;
    [Authored] private ScriptableEventAudio eventPlayMusic = null!;
    [Authored] private ScriptableEventAudioHandle eventStopMusic = null!;
    [Authored] private ScriptableEventAudioHandle eventPauseMusic = null!;
    [Authored] private ScriptableEventAudioHandle eventResumeMusic = null!;
    [Authored] private FloatVariable musicVolume = null!;
    [Authored] private FloatVariable sfxVolume = null!;

    private readonly SoundEmitterVault _sfx = new();
    /// <summary>The game time at which each clip last started as an effect.</summary>
    private readonly Dictionary<AudioClip, float> _lastTimePlay = [];
    private readonly Action<SoundEmitter> onEmitterFinished;
    private SoundEmitter? _music;

    /// <summary>
    /// A field initializer cannot refer to an instance method, so the delegate is made here, once,
    /// and reused for every subscription.
    /// </summary>
    public AudioManager() => onEmitterFinished = OnSoundEmitterFinishedPlaying;

    public AudioHandle PlaySfx(Audio? audio)
    {
        if (audio is null)
        {
            return AudioHandle.invalid;
        }

        var slots = new SoundEmitter?[audio.groups.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            var clip = audio.groups[i].GetNextClip();
            // A refused clip leaves its slot null, yet the effect still gets a handle, and later
            // calls with that handle pass over the gap.
            if (clip != null && !TryClaimTurn(clip))
            {
                continue;
            }

            var emitter = slots[i] = pool.Request();
            // The emitter shares the array so that it can blank its own slot when it is disabled.
            // Otherwise an old handle could stop or pause whatever the emitter plays next.
            emitter.Slots = slots;
            if (clip != null)
            {
                // Only a clip that ends completes: a one-shot, or a loop that was told to finish.
                emitter.OnCompleted += onEmitterFinished;
                emitter.PlayAudioClip(clip, audio.loop, audio.volume * sfxVolume.Value, audio.isIgnore);
            }
        }

        return _sfx.Add(audio, slots);
    }

    public void StopSfx(AudioHandle handle)
    {
        if (_sfx.Get(handle, out var slots))
        {
            Release(slots);
            _sfx.Remove(handle);
        }
    }

    public void PauseSfx(AudioHandle handle) => ForEachEmitter(handle, static emitter => emitter.Pause());

    public void ResumeSfx(AudioHandle handle) => ForEachEmitter(handle, static emitter => emitter.Resume());

    /// <summary>Lets a looping effect play to the end of its clips.</summary>
    public void FinishSfx(AudioHandle handle)
    {
        // A known handle counts as found even if its slots are all null by now, so an effect that
        // has already ended gives no warning.
        if (!ForEachEmitter(handle, static emitter => emitter.Finish()))
        {
            Log.Warning("Finishing an Audio was requested, but the Audio was not found.");
        }
    }

    public void StopAllSfx()
    {
        _sfx.GetAll().ForEach(Release);
        _sfx.ClearAll();
    }

    /// <summary>Cross-fades to a tune, which takes over at the old one's position. There is one tune, so it needs no handle.</summary>
    public AudioHandle PlayMusic(Audio? audio)
    {
        // The current tune plays on untouched if the sound is null, has no groups or gets no clip
        // from its first group.
        if (audio?.GetClips() is not [{ } clip, ..])
        {
            return AudioHandle.invalid;
        }

        float start = 0f;
        if (_music is null || !_music.IsPlaying())
        {
            // A tune that is not playing gives no position to take over, so its emitter is
            // returned at once and the new tune starts at 0.
            StopMusic(AudioHandle.invalid);
        }
        else if (_music.GetClip() == clip)
        {
            return AudioHandle.invalid;
        }
        else
        {
            // The field _music is about to name the new tune, so this subscription is what brings
            // the old emitter back to the pool once its fade-out completes.
            _music.OnCompleted += onEmitterFinished;
            start = _music.FadeMusicOut(MusicFadeOutSeconds);
            clip = audio.GetClips()[0] ?? clip;
        }

        _music = pool.Request();
        // If the old tune was at 42 seconds, a 60-second clip starts at 42, while a 30-second clip
        // is too short for that and starts at 0.
        _music.FadeMusicIn(clip, MusicFadeInSeconds, audio.volume * musicVolume.Value, start);
        return AudioHandle.invalid;
    }

    public void StopMusic(AudioHandle handle)
    {
        // This cuts the tune off without a fade. An earlier tune that is still fading out is no
        // longer in _music, so it finishes its fade.
        StopAndCleanEmitter(_music);
        _music = null;
    }

    public void PauseMusic(AudioHandle handle)
    {
        if (_music?.IsPlaying() == true)
        {
            _music.Pause();
        }
    }

    public void ResumeMusic(AudioHandle handle)
    {
        if (_music?.IsPlaying() == false)
        {
            _music.Resume();
        }
    }

    public void TimelineInterruptsMusic() => StopMusic(AudioHandle.invalid);

    protected override void OnCreated()
    {
        pool.SetParent(Transform);
        // OnDisabled leaves these two subscriptions in place, so volume changes are still handled
        // while this component is disabled.
        sfxVolume.OnValueChanged += OnSfxVolumeChanged;
        musicVolume.OnValueChanged += OnMusicVolumeChanged;
    }

    protected override void OnEnabled()
    {
        // Each subscription needs its counterpart in OnDisabled; one left behind would be added
        // again at the next enabling, and a single request would be handled twice.
        eventPlaySfx.OnRaised += PlaySfx;
        eventStopSfx.OnRaised += StopSfx;
        eventPauseSfx.OnRaised += PauseSfx;
        eventResumeSfx.OnRaised += ResumeSfx;
        eventFinishSfx.OnRaised += FinishSfx;
        eventStopAllSfx.OnRaised += StopAllSfx;
        eventPlayMusic.OnRaised += PlayMusic;
        eventStopMusic.OnRaised += StopMusic;
        eventPauseMusic.OnRaised += PauseMusic;
        eventResumeMusic.OnRaised += ResumeMusic;
        SfxEvent.PlayAudioEvent.OnRaised += PlaySfx;
        SfxEvent.StopAudioEvent.OnRaised += StopSfx;
        SfxEvent.PauseAudioEvent.OnRaised += PauseSfx;
        SfxEvent.ResumeAudioEvent.OnRaised += ResumeSfx;
    }

    protected override void OnDisabled()
    {
        eventPlaySfx.OnRaised -= PlaySfx;
        eventStopSfx.OnRaised -= StopSfx;
        eventPauseSfx.OnRaised -= PauseSfx;
        eventResumeSfx.OnRaised -= ResumeSfx;
        eventFinishSfx.OnRaised -= FinishSfx;
        eventStopAllSfx.OnRaised -= StopAllSfx;
        eventPlayMusic.OnRaised -= PlayMusic;
        eventStopMusic.OnRaised -= StopMusic;
        eventPauseMusic.OnRaised -= PauseMusic;
        eventResumeMusic.OnRaised -= ResumeMusic;
        SfxEvent.PlayAudioEvent.OnRaised -= PlaySfx;
        SfxEvent.StopAudioEvent.OnRaised -= StopSfx;
        SfxEvent.PauseAudioEvent.OnRaised -= PauseSfx;
        SfxEvent.ResumeAudioEvent.OnRaised -= ResumeSfx;
    }

    // The window is measured on the game's clock for every sound, those that ignore the pause too: while the game stands still,
    // a clip sounds once, and not again until the game has moved on.
    private bool TryClaimTurn(AudioClip clip)
    {
        // With an offset of 0.2, a clip started at 10.0 is refused at 10.15 and allowed at 10.3. A
        // refusal does not renew the stored time, so steady requests cannot silence a clip for
        // good.
        if (_lastTimePlay.TryGetValue(clip, out var last) && Time.Now - last < timeOffset)
        {
            return false;
        }

        _lastTimePlay[clip] = Time.Now;
        return true;
    }

    /// <returns>Whether the handle is known.</returns>
    private bool ForEachEmitter(AudioHandle handle, Action<SoundEmitter> action)
    {
        if (!_sfx.Get(handle, out var slots))
        {
            return false;
        }

        foreach (var emitter in slots)
        {
            if (emitter != null)
            {
                action(emitter);
            }
        }

        return true;
    }

    private void Release(SoundEmitter?[] slots)
    {
        foreach (var emitter in slots)
        {
            StopAndCleanEmitter(emitter);
        }
    }

    private void OnSoundEmitterFinishedPlaying(SoundEmitter emitter) => StopAndCleanEmitter(emitter);

    private void StopAndCleanEmitter(SoundEmitter? emitter)
    {
        // A slot may be empty, and an emitter's audio source may already have been destroyed; both
        // are passed over.
        if (emitter != null && emitter.component.IsAlive())
        {
            // The handler comes off before the emitter is returned, so that a late completion
            // cannot return it a second time.
            emitter.OnCompleted -= onEmitterFinished;
            emitter.Stop();
            pool.Return(emitter);
        }
    }

    private void OnSfxVolumeChanged(float volume)
    {
        foreach (var emitter in _sfx.GetAll().SelectMany(slots => slots))
        {
            emitter?.SetVolume(volume);
        }
    }

    private void OnMusicVolumeChanged(float volume) => _music?.SetVolume(volume);
}
