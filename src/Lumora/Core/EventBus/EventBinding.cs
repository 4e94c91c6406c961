namespace Lumora;

/// <summary>Marks a value type that can be sent over an <see cref="EventBus{T}"/>.</summary>
public interface IEvent;

/// <summary>The side of a binding that its bus calls.</summary>
internal interface IEventBindingInternal<T>
{
    Action<T>? OnEvent { get; set; }

    /// <summary>The handler that does not take the event.</summary>
    Action? OnEventArgs { get; set; }
}

/// <summary>Handlers of one event type. A binding listens from the moment it is made until it is told to stop.</summary>
public class EventBinding<T> : IEventBindingInternal<T>
    where T : struct, IEvent
{
    internal const int NoSlot = -1;

    public EventBinding(Action<T>? onEvent) => (Handlers.OnEvent, Listen) = (onEvent, true);

    public EventBinding(Action? onEventNoArgs) => (Handlers.OnEventArgs, Listen) = (onEventNoArgs, true);

    /// <summary>The binding's slot in its bus, or -1.</summary>
    public int InternalIndex { get; internal set; } = NoSlot;

    public bool Registered => InternalIndex != NoSlot;

    public bool Listen
    {
        get => Registered;
        set
        {
            if (value)
            {
                EventBus<T>.Register(this);
            }
            else
            {
                EventBus<T>.Unregister(this);
            }
        }
    }

    Action<T>? IEventBindingInternal<T>.OnEvent { get; set; }

    Action? IEventBindingInternal<T>.OnEventArgs { get; set; }

    internal IEventBindingInternal<T> Handlers => this;

    public static implicit operator EventBinding<T>(Action<T> onEvent) => new(onEvent);

    public static implicit operator EventBinding<T>(Action onEventNoArgs) => new(onEventNoArgs);

    public static implicit operator bool(EventBinding<T>? binding) => binding is not null;

    public void Add(Action<T> handler) => Handlers.OnEvent += handler;

    public void Add(Action handler) => Handlers.OnEventArgs += handler;

    public void Remove(Action<T> handler) => Handlers.OnEvent -= handler;

    public void Remove(Action handler) => Handlers.OnEventArgs -= handler;
}
