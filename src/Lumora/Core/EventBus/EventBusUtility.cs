using System.Reflection;

namespace Lumora;

/// <summary>Knows the game's event types, so that all their buses can be cleared together.</summary>
public static class EventBusUtility
{
    static EventBusUtility() => Runtime.OnReset(() => EventTypes = StaticEventBusesTypes = []);

    public static IReadOnlyList<Type> EventTypes { get; private set; } = [];

    /// <summary>The bus of each of <see cref="EventTypes"/>, in the same order.</summary>
    public static IReadOnlyList<Type> StaticEventBusesTypes { get; private set; } = [];

    public static void ClearAllBuses()
    {
        foreach (var bus in StaticEventBusesTypes)
        {
            bus.GetMethod(nameof(EventBus<>.Clear), BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null);
        }
    }

    [BootStep]
    internal static void Init()
    {
        var structs = Assets.Types.Types.Where(type => type is { IsValueType: true, IsGenericType: false });
        EventTypes = [.. structs.Where(type => type.IsAssignableTo(typeof(IEvent)))];
        StaticEventBusesTypes = [.. EventTypes.Select(type => typeof(EventBus<>).MakeGenericType(type))];
    }
}
