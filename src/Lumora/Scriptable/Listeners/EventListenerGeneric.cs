namespace Lumora.Scriptable;

/// <summary>Answers channels that carry a value, and hands the value to the response.</summary>
public abstract class EventListenerGeneric<T> : ChannelListener<ScriptableEvent<T>, T>
{
    [Authored] private EventResponse[] eventResponses = [];

    protected virtual EventResponse[] EventResponses => eventResponses;

    private protected override IEnumerable<ResponseEntry<ScriptableEvent<T>, T>> Entries => EventResponses;

    private protected override string DescribeCaller(string methodName, ScriptableEvent<T> channel) =>
        $"{DebugText.Marked(methodName + "()")} is called by: {DebugText.Marked("[Event]")} {channel.Name}";

    /// <summary>A channel, a delay and a response.</summary>
    public class EventResponse : ValueResponseEntry<ScriptableEvent<T>, T>;
}
