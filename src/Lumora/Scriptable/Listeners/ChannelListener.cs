/*
 * Connects a component to the channels named in its rows and runs the matching row's response when
 * one is raised. Registration fills a lookup from channel to row, which each raise reads; the
 * response then runs at once, in a routine or after an async wait. Subclasses supply the rows
 * through Entries, and the base class decides when registration begins and ends. The same rows can
 * be searched for calls to a method.
 */
using System.Collections;

namespace Lumora.Scriptable;

/// <summary>What a channel without a value passes to its listeners.</summary>
public readonly struct NoValue;

/// <summary>How every kind of listener answers a raise: it finds the channel's entry, waits out its delay and runs its response.</summary>
public abstract class ChannelListener<TChannel, TValue> : EventListenerBase
    where TChannel : ListenedChannel<TChannel, TValue>
{
    private readonly Dictionary<TChannel, ResponseEntry<TChannel, TValue>> entryOf = [];

    private protected abstract IEnumerable<ResponseEntry<TChannel, TValue>> Entries { get; }

    public void OnEventRaised(TChannel channel, TValue value, bool debug = false)
    {
        // The channel must be registered here, as the indexer throws for an unknown key.
        var entry = entryOf[channel];
        // Written as a negation so that NaN counts as no delay; zero and negative delays also
        // respond within the raise itself.
        if (!(entry.delay > 0))
        {
            InvokeResponse(entry, value, debug);
        }
        else if (SceneObject.IsActive)
        {
            StartRoutine(Cr_DelayInvokeResponse(entry, value, debug));
        }
        else
        {
            // A hidden object cannot run routines.
            DelayInvokeResponseAsync(entry, value, debug, cancellationTokenSource.Token).Forget();
        }
    }

    public override bool ContainsCallToMethod(string methodName)
    {
        // The list runs the search once, for both the logging and the count.
        var callers = CallersOf(methodName).ToList();
        callers.ForEach(entry => Log.Info(DescribeCaller(methodName, entry.ScriptableEvent), SceneObject));
        return callers.Count > 0;
    }

    protected override void ToggleRegistration(bool toggle)
    {
        foreach (var entry in Entries)
        {
            var channel = entry.ScriptableEvent;
            if (toggle)
            {
                channel.RegisterListener(this);
                // One row answers per channel: if two rows name the same one, the earlier stays in
                // the lookup and RegisterListener ignores the repeat.
                entryOf.TryAdd(channel, entry);
            }
            else
            {
                channel.UnregisterListener(this);
                entryOf.Remove(channel);
            }
        }
    }

    /// <summary>
    /// Compares names alone, so overloads and methods of the same name on other targets match too.
    /// </summary>
    private protected virtual IEnumerable<ResponseEntry<TChannel, TValue>> CallersOf(string methodName) =>
        Entries.Where(entry => entry.Calls.Any(call => call.MethodName == methodName));

    private protected virtual string DescribeCall(TChannel channel, string callee) => DebugText.Call(channel, callee);

    private protected virtual string DescribeCaller(string methodName, TChannel channel) =>
        $"{DebugText.Marked(methodName + "()")} is called by: {DebugText.Marked("[Event] " + channel.Name)}";

    private IEnumerator Cr_DelayInvokeResponse(ResponseEntry<TChannel, TValue> entry, TValue value, bool debug)
    {
        yield return Wait.Seconds(entry.delay);
        InvokeResponse(entry, value, debug);
    }

    private async Task DelayInvokeResponseAsync(ResponseEntry<TChannel, TValue> entry, TValue value, bool debug, CancellationToken token)
    {
        // The cast drops fractions of a millisecond: 0.0505 seconds becomes 50, and so a wait of
        // 0.05 seconds.
        var milliseconds = (int)(entry.delay * 1000);
        await Wait.RealSeconds(milliseconds / 1000f).AsTask(token);
        InvokeResponse(entry, value, debug);
    }

    private void InvokeResponse(ResponseEntry<TChannel, TValue> entry, TValue value, bool debug)
    {
        entry.Invoke(value);
        if (debug)
        {
            Debug(entry);
        }
    }

    private void Debug(ResponseEntry<TChannel, TValue> entry)
    {
        foreach (var call in entry.Calls)
        {
            Log.Info(DescribeCall(entry.ScriptableEvent, $"{call.Target.Name}.{call.MethodName}"), SceneObject);
        }
    }
}
