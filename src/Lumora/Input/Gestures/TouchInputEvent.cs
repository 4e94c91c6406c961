/*
 * TouchInput.DragUpdate calls UpdateDragRaise right after raising its own asset, and subscribers
 * hear of it only while the game plays.
 */
namespace Lumora.MobileInput;

/// <summary>Mirrors every drag update for code that holds no gesture asset.</summary>
public static class TouchInputEvent
{
    /// <summary>
    /// A static event keeps its subscribers until they are dropped here, so they must subscribe
    /// again after a reset.
    /// </summary>
    static TouchInputEvent() => Runtime.OnReset(() => OnUpdateDragRaised = null);

    public static event Action<Vector3, Vector3, Vector3, Vector3>? OnUpdateDragRaised;

    public static void UpdateDragRaise(Vector3 startPosition, Vector3 currentPosition, Vector3 correctionOffset, Vector3 delta)
    {
        if (Runtime.IsPlaying)
        {
            OnUpdateDragRaised?.Invoke(startPosition, currentPosition, correctionOffset, delta);
        }
    }
}
