using Lumora.Scriptable;

namespace Lumora.Sound;

/// <summary>Asks for a sound to be played, and answers with its handle.</summary>
public class ScriptableEventAudio : ScriptableEventFuncT_TResult<Audio, AudioHandle>
{
    /// <summary>Plays a sound that content may have switched off or left out.</summary>
    public void RaiseIf(bool isEnabled, Audio? audio)
    {
        if (isEnabled && audio is not null)
        {
            Raise(audio);
        }
    }
}

/// <summary>Asks for a playing sound to be stopped, paused, resumed or finished.</summary>
public class ScriptableEventAudioHandle : ScriptableEvent<AudioHandle>;

/// <summary>A request channel that is made in code instead of content.</summary>
public class EventAudioFunc<T, TResult> : ScriptableEventFuncT_TResult<T, TResult>;

/// <summary>A channel for handles that is made in code instead of content.</summary>
public class SfxHandleEvent : ScriptableEvent<AudioHandle>;

/// <summary>A second kind of code-made channel for handles.</summary>
public class SfxAudioEvent : ScriptableEvent<AudioHandle>;
