using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>What was selected, and by which kind of tap.</summary>
public class PickableSelected
{
    public required Transform Selected { get; init; }

    public bool IsDoubleClick { get; init; }

    public bool IsLongTap { get; init; }
}

/// <summary>Wired responses that receive a selection.</summary>
public sealed class PickableSelectedInspectorEvent : InspectorEvent<PickableSelected>;

/// <summary>A channel that carries a selection.</summary>
public class ScriptableEventPickableSelected : ScriptableEvent<PickableSelected>;

/// <summary>A channel that carries a point and a transform to subscribers in code.</summary>
public class ScriptableEventVector3Transform : ScriptableEventBase
{
    public event Action<Vector3, Transform>? OnRaised;

    public void Raise(Vector3 p, Transform t)
    {
        if (Runtime.IsPlaying)
        {
            OnRaised?.Invoke(p, t);
        }
    }
}
