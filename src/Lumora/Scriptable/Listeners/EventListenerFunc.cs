namespace Lumora.Scriptable;

/// <summary>Reacts to a request being made, without answering it.</summary>
public abstract class EventListenerFunc<TResult> : ChannelListener<ScriptableEventFunc<TResult>, NoValue>
{
    [Authored] private EventResponse[] eventResponses = [];

    protected virtual EventResponse[] EventResponses => eventResponses;

    private protected override IEnumerable<ResponseEntry<ScriptableEventFunc<TResult>, NoValue>> Entries => EventResponses;

    public void OnEventRaised(ScriptableEventFunc<TResult> channel, bool debug = false) => OnEventRaised(channel, default, debug);

    /// <summary>A channel, a delay and a response.</summary>
    public class EventResponse : PlainResponseEntry<ScriptableEventFunc<TResult>>;
}
