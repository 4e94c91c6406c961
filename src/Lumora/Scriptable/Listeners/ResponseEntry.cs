namespace Lumora.Scriptable;

/// <summary>One row of a listener's table: a channel, and how long after a raise it is answered.</summary>
public abstract class ResponseEntry<TChannel, TValue>
    where TChannel : ScriptableEventBase
{
    /// <summary>Seconds from the raise to the response.</summary>
    public float delay;

    public abstract TChannel ScriptableEvent { get; }

    internal abstract IEnumerable<InspectorResponse> Calls { get; }

    internal abstract void Invoke(TValue value);
}

/// <summary>A row whose response takes no argument.</summary>
public abstract class PlainResponseEntry<TChannel> : ResponseEntry<TChannel, NoValue>
    where TChannel : ScriptableEventBase
{
    [Authored] private TChannel scriptableEvent = null!;
    [Authored] private InspectorEvent? response;

    public override TChannel ScriptableEvent => scriptableEvent;

    public virtual InspectorEvent? Response => response;

    internal override IEnumerable<InspectorResponse> Calls => Response?.Responses ?? [];

    internal override void Invoke(NoValue value) => Response?.Invoke();
}

/// <summary>A row whose response receives the raised value.</summary>
public abstract class ValueResponseEntry<TChannel, TValue> : ResponseEntry<TChannel, TValue>
    where TChannel : ScriptableEventBase
{
    [Authored] private TChannel scriptableEvent = null!;
    [Authored] private InspectorEvent<TValue>? response;

    public override TChannel ScriptableEvent => scriptableEvent;

    public virtual InspectorEvent<TValue>? Response => response;

    internal override IEnumerable<InspectorResponse> Calls => Response?.Responses ?? [];

    internal override void Invoke(TValue value) => Response?.Invoke(value);
}
