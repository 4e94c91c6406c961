using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>An asset on which one kind of gesture is published while the game plays, with positions in pixels of the screen.</summary>
public abstract class ScriptableInput : ScriptableBase
{
    protected static T? WhilePlaying<T>(T? subscribers)
        where T : Delegate => Runtime.IsPlaying ? subscribers : null;
}

/// <summary>A finger came down.</summary>
public class ScriptableInputFingerDown : ScriptableInput
{
    public event Action<Vector3>? OnRaised;

    public void Raise(Vector3 position) => WhilePlaying(OnRaised)?.Invoke(position);
}

/// <summary>The last finger was lifted.</summary>
public class ScriptableInputFingerUp : ScriptableInput
{
    public event Action? OnRaised;

    public void Raise() => WhilePlaying(OnRaised)?.Invoke();
}

/// <summary>A finger was lifted without having dragged.</summary>
public class ScriptableInputClick : ScriptableInput
{
    public event Action<Vector3, bool, bool>? OnRaised;

    public void Raise(Vector3 position, bool isDoubleClick, bool isLongTap) =>
        WhilePlaying(OnRaised)?.Invoke(position, isDoubleClick, isLongTap);
}

/// <summary>How far a resting finger is on its way to a long tap, from 0 to 1.</summary>
public class ScriptableInputLongTapUpdate : ScriptableInput
{
    public event Action<float>? OnRaised;

    public void Raise(float value) => WhilePlaying(OnRaised)?.Invoke(value);
}

/// <summary>A finger began to drag.</summary>
public class ScriptableInputStartDrag : ScriptableInput
{
    public event Action<Vector3, bool>? OnRaised;

    public void Raise(Vector3 position, bool isLongTap) => WhilePlaying(OnRaised)?.Invoke(position, isLongTap);
}

/// <summary>Raised in every frame of a drag, whether the finger moved or not.</summary>
public class ScriptableInputUpdateDrag : ScriptableInput
{
    public event Action<Vector3, Vector3, Vector3, Vector3>? OnRaised;

    public void Raise(Vector3 startPosition, Vector3 currentPosition, Vector3 correctionOffset, Vector3 delta) =>
        WhilePlaying(OnRaised)?.Invoke(startPosition, currentPosition, correctionOffset, delta);
}

/// <summary>A dragging finger was lifted; its momentum is in pixels a frame.</summary>
public class ScriptableInputStopDrag : ScriptableInput
{
    public event Action<Vector3, Vector3>? OnRaised;

    public void Raise(Vector3 stopPosition, Vector3 finalMomentum) => WhilePlaying(OnRaised)?.Invoke(stopPosition, finalMomentum);
}

/// <summary>A second finger came down.</summary>
public class ScriptableInputStartPinch : ScriptableInput
{
    public event Action<Vector3, float>? OnRaised;

    public void Raise(Vector3 center, float distance) => WhilePlaying(OnRaised)?.Invoke(center, distance);
}

/// <summary>Raised in every frame of a pinch.</summary>
public class ScriptableInputUpdatePinch : ScriptableInput
{
    public event Action<Vector3, float, float>? OnRaised;

    public void Raise(Vector3 center, float distance, float startDistance) =>
        WhilePlaying(OnRaised)?.Invoke(center, distance, startDistance);
}

/// <summary>Raised in every frame of a pinch, with its twist and tilt.</summary>
public class ScriptableInputUpdateExtendPinch : ScriptableInput
{
    public event Action<PinchData>? OnRaised;

    public void Raise(PinchData data) => WhilePlaying(OnRaised)?.Invoke(data);
}

/// <summary>Fewer than two fingers are left of a pinch.</summary>
public class ScriptableInputStopPinch : ScriptableInput
{
    public event Action? OnRaised;

    public void Raise() => WhilePlaying(OnRaised)?.Invoke();
}
