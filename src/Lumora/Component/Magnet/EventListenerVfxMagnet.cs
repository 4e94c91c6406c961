/*
 * Ties magnet channels to responses set up in content, by supplying the base listener with entries
 * that each name a channel and what to invoke. The channel passes its listeners an empty value, so
 * position and amount reach only the callbacks on its OnRaised event.
 */
using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Answers magnet channels with responses that take neither the position nor the amount.</summary>
public class EventListenerVfxMagnet : ChannelListener<ScriptableEventVfxMagnet, NoValue>
{
    [Authored] private EventResponse[] eventResponses = [];

    private protected override IEnumerable<ResponseEntry<ScriptableEventVfxMagnet, NoValue>> Entries => eventResponses;

    /// <summary>
    /// Supplies the empty value for callers that have only the channel.
    /// </summary>
    public void OnEventRaised(ScriptableEventVfxMagnet channel) => OnEventRaised(channel, default);

    /// <summary>
    /// Cuts the base result to its first caller, even when several entries call the method.
    /// </summary>
    private protected override IEnumerable<ResponseEntry<ScriptableEventVfxMagnet, NoValue>> CallersOf(string methodName) =>
        base.CallersOf(methodName).Take(1);

    private protected override string DescribeCaller(string methodName, ScriptableEventVfxMagnet channel) =>
        $"{DebugText.Marked(methodName + "()")} is called by the event: {DebugText.Marked(channel.Name)}";

    /// <summary>A channel, a delay and a response.</summary>
    public class EventResponse : ResponseEntry<ScriptableEventVfxMagnet, NoValue>
    {
        [Authored] private ScriptableEventVfxMagnet vfxMagnetEvent = null!;
        [Authored] private InspectorEvent? response;

        public override ScriptableEventVfxMagnet ScriptableEvent => vfxMagnetEvent;

        /// <summary>
        /// An entry without a response reports no calls, and Invoke does nothing for it.
        /// </summary>
        internal override IEnumerable<InspectorResponse> Calls => response?.Responses ?? [];

        internal override void Invoke(NoValue value) => response?.Invoke();
    }
}
