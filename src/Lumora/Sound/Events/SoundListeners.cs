using Lumora.Scriptable;

namespace Lumora.Sound;

/// <summary>Hands each sound that is asked for to wired responses, without answering the request.</summary>
public class EventListenerAudio : EventListenerFuncT_TResult<Audio, AudioHandle>
{
    /// <summary>Wired responses that receive a sound.</summary>
    public sealed class AudioFinishInspectorEvent : InspectorEvent<Audio>;
}

/// <summary>Hands each raised handle to wired responses.</summary>
public class EventListenerAudioHandle : EventListenerGeneric<AudioHandle>
{
    /// <summary>Wired responses that receive a handle.</summary>
    public sealed class AudioHandleEvent : InspectorEvent<AudioHandle>;
}
