using Lumora.Scriptable;

namespace Lumora.Sound;

/// <summary>Hands each sound that is asked for to wired responses, without answering the request.</summary>
public class EventListenerAudio : EventListenerFuncT_TResult<Audio, AudioHandle>
{
    [Authored] private EventResponse[] eventResponses = [];

    protected override EventListenerFuncT_TResult<Audio, AudioHandle>.EventResponse[] EventResponses => eventResponses;

    /// <summary>Wired responses that receive a sound.</summary>
    public sealed class AudioFinishInspectorEvent : InspectorEvent<Audio>;

    /// <summary>A sound channel, a delay and the response that receives the sound.</summary>
    public new sealed class EventResponse : EventListenerFuncT_TResult<Audio, AudioHandle>.EventResponse
    {
        [Authored] private ScriptableEventAudio audioEvent = null!;
        [Authored] private AudioFinishInspectorEvent? response;

        public override ScriptableEventFuncT_TResult<Audio, AudioHandle> ScriptableEvent => audioEvent;

        public override InspectorEvent<Audio>? Response => response;
    }
}

/// <summary>Hands each raised handle to wired responses.</summary>
public class EventListenerAudioHandle : EventListenerGeneric<AudioHandle>
{
    /// <summary>Wired responses that receive a handle.</summary>
    public sealed class AudioHandleEvent : InspectorEvent<AudioHandle>;
}
