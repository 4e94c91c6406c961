using System.Runtime.CompilerServices;
using Engine.UI;

namespace Lumora.UI;

/// <summary>A container that can be looked up among the live ones of its kind, and tells receivers about its transitions.</summary>
public abstract class ScreenContainer<TSelf, TReceiver> : ScreenContainer
    where TSelf : ScreenContainer<TSelf, TReceiver>
    where TReceiver : class
{
    private static readonly List<TSelf> OfThisKind = [];
    private static readonly Dictionary<string, TSelf> InstanceCacheByName = [];

    // Weak, since a container that lasts the whole game is asked for from screens without number.
    private static readonly ConditionalWeakTable<UIRect, TSelf> InstanceCacheByTransform = [];

    [Authored] private string displayName = "";

    private readonly List<TReceiver> callbackReceivers = [];

    static ScreenContainer() => Runtime.OnReset(() =>
    {
        OfThisKind.Clear();
        InstanceCacheByName.Clear();
        InstanceCacheByTransform.Clear();
    });

    public static IReadOnlyList<TSelf> Instances => OfThisKind;

    /// <summary>The live container of this name; the newest, should two share it.</summary>
    public static TSelf? Find(string containerName) => InstanceCacheByName.GetValueOrDefault(containerName);

    /// <inheritdoc cref="Of(UIRect, bool)"/>
    public static TSelf? Of(Transform transform, bool useCache = true) => Of((UIRect)transform, useCache);

    /// <summary>The nearest container of this kind on the rect or above it.</summary>
    public static TSelf? Of(UIRect rectTransform, bool useCache = true)
    {
        if (useCache && InstanceCacheByTransform.TryGetValue(rectTransform, out var recorded) && recorded.IsAlive())
        {
            return recorded;
        }

        var found = rectTransform.GetComponentAbove<TSelf>();
        if (found is not null)
        {
            InstanceCacheByTransform.AddOrUpdate(rectTransform, found);
        }

        return found;
    }

    public void AddCallbackReceiver(TReceiver callbackReceiver) => callbackReceivers.Add(callbackReceiver);

    public void RemoveCallbackReceiver(TReceiver callbackReceiver) => callbackReceivers.Remove(callbackReceiver);

    internal void AddCallbackReceiverUntilDestroyed(TReceiver callbackReceiver)
    {
        SceneObject.GetOrAddComponent<ComponentDestroyedTracker>().Callback += () => RemoveCallbackReceiver(callbackReceiver);
        AddCallbackReceiver(callbackReceiver);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OfThisKind.Add((TSelf)this);
        callbackReceivers.AddRange(GetComponents<TReceiver>());
        if (!string.IsNullOrWhiteSpace(displayName))
        {
            InstanceCacheByName[displayName] = (TSelf)this;
        }
    }

    protected override void OnDestroyed()
    {
        if (Find(displayName) == this)
        {
            InstanceCacheByName.Remove(displayName);
        }

        OfThisKind.Remove((TSelf)this);
        base.OnDestroyed();
    }

    private protected void Notify(Action<TReceiver> notification) => Array.ForEach(callbackReceivers.ToArray(), notification);
}
