/*
 * Step handles releases, then presses and movements, then the wheel. Follow keeps one Pointer for
 * each finger; Press stores on it the objects that will hear the press and the drag, and later
 * events go to those objects wherever the finger has moved. HitTest finds what is under a point,
 * Nearest climbs from there to an object with a suitable handler, and Send calls the handlers.
 */
namespace Engine.UI;

/// <summary>Turns the frame's touches and wheel into events for the canvases, before any component's frame step.</summary>
public static class Pointers
{
    /// <summary>How far a press may wander, in canvas units, before it is a drag.</summary>
    private const float DragThreshold = 20;

    /// <summary>
    /// Pointers stay here after their release and are reused when the same finger id returns, so
    /// Release has to clear their targets and drag state.
    /// </summary>
    private static readonly List<Pointer> Known = [];

    static Pointers() => Runtime.OnReset(Known.Clear);

    /// <summary>The frontmost object that takes the pointer at a point of the viewport.</summary>
    public static SceneObject? ObjectAt(Vector2 position) => HitTest.TopmostAt(position)?.SceneObject;

    /// <summary>The object whose handlers would hear a press at a point of the viewport.</summary>
    public static SceneObject? PressTargetAt(Vector2 position) => Nearest<IPressHandler>(HitTest.TopmostAt(position));

    internal static void Step()
    {
        // Releases come first because a Pointer is shared by finger id: if an id is both released
        // and pressed in one frame, the old press must end before Press overwrites its targets.
        foreach (var touch in Touches.Released)
        {
            Release(Follow(touch));
        }

        foreach (var touch in Touches.Active)
        {
            if (touch.Began)
            {
                Press(Follow(touch));
            }
            else if (touch.Delta != Vector2.Zero)
            {
                Move(Follow(touch));
            }
        }

        if (Mouse.Wheel != 0)
        {
            var target = Nearest<IWheelHandler>(HitTest.TopmostAt(Mouse.Position));
            Send(target, Mouse.Wheel / Mouse.WheelPerNotch, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
        }
    }

    private static Pointer Follow(Touch touch)
    {
        var index = 0;
        while (index < Known.Count && Known[index].Id != touch.FingerId)
        {
            index++;
        }

        if (index == Known.Count)
        {
            Known.Add(new Pointer { Id = touch.FingerId });
        }

        var pointer = Known[index];
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        return pointer;
    }

    private static void Press(Pointer pointer)
    {
        var hit = HitTest.TopmostAt(pointer.Position);
        pointer.PressPosition = pointer.Position;
        // Both targets come from the same hit but may differ: on a button inside a scrolling list,
        // the button can hear the press and the list the drag.
        pointer.Pressed = Nearest<IPressHandler>(hit);
        pointer.Draggable = Nearest<IDragHandler>(hit);
        pointer.IsOverPressed = true;

        // The old field loses its focus before the new target hears the press, so a focus that the
        // handler sets is not undone here.
        if (InputField.Focused is { } field && field.SceneObject != pointer.Pressed)
        {
            field.Unfocus();
        }

        // A finger catches a gliding list even where it lands on a button.
        pointer.Draggable?.GetComponent<ScrollView>()?.Velocity = Vector2.Zero;
        Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer p) => handler.OnPointerDown(p));
    }

    private static void Move(Pointer pointer)
    {
        var wasOver = pointer.IsOverPressed;
        // Coming back over the object sets this again without an event, so one press can send
        // several exits.
        pointer.IsOverPressed = pointer.Pressed is not null && PressTargetAt(pointer.Position) == pointer.Pressed;
        if (wasOver && !pointer.IsOverPressed)
        {
            Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer p) => handler.OnPointerExit(p));
        }

        // Measures the straight distance from the press, not the path travelled. At a scale factor
        // of 1.5 the pointer must be more than 30 pixels away.
        if (!pointer.IsDragging && pointer.Draggable is not null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Canvas.ScaleFactor)
        {
            StartDrag(pointer);
        }

        // Not an else: the movement that starts a drag also sends its first OnDragged, right after
        // OnDragStarted.
        if (pointer.IsDragging)
        {
            Send(pointer.Draggable, pointer, static (IDragHandler handler, Pointer p) => handler.OnDragged(p));
        }
    }

    private static void StartDrag(Pointer pointer)
    {
        pointer.IsDragging = true;
        // When something else takes the drag, the press ends now, and clearing Pressed keeps
        // Release from sending a second OnPointerUp. An object that hears both keeps its press
        // until the release, which then sends no click because the pointer is dragging.
        if (pointer.Pressed != pointer.Draggable)
        {
            Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer p) => handler.OnPointerUp(p));
            pointer.Pressed = null;
        }

        Send(pointer.Draggable, pointer, static (IDragHandler handler, Pointer p) => handler.OnDragStarted(p));
    }

    private static void Release(Pointer pointer)
    {
        // Losing the focus lifts every finger, which is no wish to click.
        var isClick = Runtime.HasFocus && !pointer.IsDragging && PressTargetAt(pointer.Position) == pointer.Pressed;
        // Whether this is a click was settled before this call, since the handler may move or
        // close what lies under the pointer.
        Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer p) => handler.OnPointerUp(p));
        if (isClick)
        {
            Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer p) => handler.OnPointerClick(p));
        }

        if (pointer.IsDragging)
        {
            Send(pointer.Draggable, pointer, static (IDragHandler handler, Pointer p) => handler.OnDragEnded(p));
        }

        (pointer.Pressed, pointer.Draggable, pointer.IsDragging) = (null, null, false);
    }

    /// <summary>
    /// Climbs from the node towards the root and stops at the first object with an enabled handler
    /// of this kind. Null when there is none, or when nothing was hit.
    /// </summary>
    private static SceneObject? Nearest<THandler>(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is THandler and SceneComponent { Enabled: true })
                {
                    return node.SceneObject;
                }
            }
        }

        return null;
    }

    // A handler may close or destroy its own screen, so the target is checked again before each one.
    private static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> send)
    {
        // The count is read afresh each time round, so a handler that removes components cannot
        // push the index past the end. The argument is passed through so that callers can use
        // static lambdas, which capture nothing.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and SceneComponent { IsLive: true } component)
            {
                // The try sits inside the loop so that one handler's exception is logged and the
                // remaining handlers still hear the event.
                try
                {
                    send(handler, argument);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
