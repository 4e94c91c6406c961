namespace Lumora.Scriptable;

/// <summary>A component that answers channels with responses wired in content. This base decides when it is registered.</summary>
public abstract class EventListenerBase : SceneComponent
{
    [Authored] protected Binding binding = Binding.UNTIL_DESTROY;

    /// <summary>Hides the scene object once created, so that a response can be what reveals it.</summary>
    [Authored] protected bool disableAfterSubscribing;

    protected readonly CancellationTokenSource cancellationTokenSource = new();

    /// <summary>How long a listener stays registered.</summary>
    public enum Binding
    {
        UNTIL_DESTROY = 0,
        UNTIL_DISABLE = 1,
    }

    protected override void OnCreated()
    {
        if (binding == Binding.UNTIL_DESTROY)
        {
            ToggleRegistration(true);
        }

        SceneObject.SetActive(!disableAfterSubscribing);
    }

    protected override void OnEnabled()
    {
        if (binding == Binding.UNTIL_DISABLE)
        {
            ToggleRegistration(true);
        }
    }

    protected override void OnDisabled() => EndIf(Binding.UNTIL_DISABLE);

    protected override void OnDestroyed() => EndIf(Binding.UNTIL_DESTROY);

    /// <summary>Whether a response calls a method of this name; each entry that does is logged.</summary>
    public abstract bool ContainsCallToMethod(string methodName);

    protected abstract void ToggleRegistration(bool toggle);

    private void EndIf(Binding ending)
    {
        if (binding == ending)
        {
            ToggleRegistration(false);
            cancellationTokenSource.Cancel();
        }
    }
}
