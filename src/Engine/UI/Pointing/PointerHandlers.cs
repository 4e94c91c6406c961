namespace Engine.UI;

/// <summary>Hears presses on its object, and on anything below it that has no such handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press ended, wherever the pointer is now, or turned into a drag of something else.</summary>
    void OnPointerUp(Pointer pointer);

    /// <summary>The pointer left the object while pressing it.</summary>
    void OnPointerExit(Pointer pointer);

    /// <summary>Follows <see cref="OnPointerUp"/> when the press ended on the object where it began.</summary>
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears drags that start on or below its object; every such handler of the nearest object hears them.</summary>
public interface IDragHandler
{
    void OnDragStarted(Pointer pointer);

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer);
}

/// <summary>Hears the mouse wheel over or below its object.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is rolled away from the player.</param>
    void OnWheel(float notches);
}
