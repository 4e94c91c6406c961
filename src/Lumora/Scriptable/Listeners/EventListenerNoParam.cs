/*
 * Supplies the rows and log wording for channels without a value, while ChannelListener does the
 * registration, lookup and delays.
 */
namespace Lumora.Scriptable;

/// <summary>Answers channels that carry no value.</summary>
public class EventListenerNoParam : ChannelListener<ScriptableEventNoParam, NoValue>
{
    [Authored] private EventResponse[] eventResponses = [];

    protected virtual EventResponse[] EventResponses => eventResponses;

    /// <summary>
    /// Goes through the virtual property, so a subclass that overrides EventResponses changes which
    /// rows are registered and searched.
    /// </summary>
    private protected override IEnumerable<ResponseEntry<ScriptableEventNoParam, NoValue>> Entries => EventResponses;

    /// <summary>
    /// Spares the caller the NoValue argument by passing its default.
    /// </summary>
    public void OnEventRaised(ScriptableEventNoParam channel, bool debug = false) => OnEventRaised(channel, default, debug);

    private protected override string DescribeCall(ScriptableEventNoParam channel, string callee) =>
        $"{DebugText.Marked($"[Event] {channel.Name} => ")}{callee}()";

    private protected override string DescribeCaller(string methodName, ScriptableEventNoParam channel) =>
        $"{DebugText.Marked(methodName + "()")} is called by the event: {DebugText.Marked(channel.Name)}";

    /// <summary>A channel, a delay and a response.</summary>
    public class EventResponse : PlainResponseEntry<ScriptableEventNoParam>;
}
