namespace Lumora.Scriptable;

/// <summary>Reacts to a request being made and receives its argument, without answering it.</summary>
public abstract class EventListenerFuncT_TResult<T, TResult> : ChannelListener<ScriptableEventFuncT_TResult<T, TResult>, T>
{
    [Authored] private EventResponse[] eventResponses = [];

    protected virtual EventResponse[] EventResponses => eventResponses;

    private protected override IEnumerable<ResponseEntry<ScriptableEventFuncT_TResult<T, TResult>, T>> Entries => EventResponses;

    /// <summary>A channel, a delay and a response.</summary>
    public class EventResponse : ValueResponseEntry<ScriptableEventFuncT_TResult<T, TResult>, T>;
}
