/*
 * Drags the selected objects over the ground, snapping the grabbed one to a grid and keeping the
 * others in formation around it. BeginDrag records how the object was grabbed, OnDragUpdate moves
 * it by those offsets through DragPosition, and EndMove clears CurrentlyDraggedPickable. A drag
 * begins when a finger comes down on a selected collider, on a long tap if that is enabled, or
 * through RequestDragPickable. Two flags carried from call to call pair the announcements of start
 * and end.
 */
using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>How the snapping grid lies on the ground.</summary>
public enum SnapAngle
{
    Straight0Degrees = 0,
    Diagonal45Degrees = 1,
}

// Moving the selection over the ground, in steps of a grid.
public partial class PickingController
{
    private const float SNAP_ANGLE_DIAGONAL = MathF.PI / 4f;
    private const float TRANSFORM_MOVED_DISTANCE_THRESHOLD = 0.001f;

    public TransformInspectorEvent? onTransformMoveStartedCallback;
    public TransformInspectorEvent? onTransformMovedCallback;
    public Vector3TransformInspectorEvent? onTransformMoveEndedCallback;

    [Authored] private ScriptableEventTransform? transformMoveStartedEvent;
    [Authored] private ScriptableEventTransform? transformMovedEvent;
    [Authored] private ScriptableEventVector3Transform? transformMoveEndedEvent;
    [Authored] private BoolVariable? longTapStartsDrag;
    [Authored] private bool requireLongTapForMove;

    /// <summary>Announces the start of a move with the first drag update, even if the object stays in its cell.</summary>
    [Authored] private bool useLegacyTransformMoved;

    private readonly Dictionary<SceneComponent, Vector3> _selectionPositionOffsets = [];
    private Vector3 _draggedTransformOffset;
    private Vector3 _draggedTransformHeightOffset;
    /// <summary>
    /// Sums up the position changes that other code made between updates. DragPosition adds it
    /// before snapping, so its part along the ground is rounded to the grid while its height is
    /// kept.
    /// </summary>
    private Vector3 _draggedItemCustomOffset;
    /// <summary>
    /// The way from the object to its grid point when the drag began. Subtracting it keeps the
    /// object's own remainder: with a unit of 1, an object at 2.3 has -0.3 here, and once the
    /// finger has moved by 1 it lands on 3 + 0.3 = 3.3, with no jump at the start.
    /// </summary>
    private Vector3 _itemInitialDragOffsetWorld;
    private Vector3 _currentlyDraggedTransformPosition;
    private Vector3 _currentDragStartPos;
    private bool _invokeMoveStartedOnDrag;
    /// <summary>
    /// Raised with the announced start or by RequestDragPickable, so an ordinary drag that
    /// announced no start also announces no end.
    /// </summary>
    private bool _invokeMoveEndedOnDrag;

    [Authored]
    public bool SnapToGrid { get; set; } = true;

    [Authored]
    public float SnapUnitSize { get; set; } = 1f;

    [Authored]
    public Vector2 SnapOffset { get; set; }

    [Authored]
    public SnapAngle SnapAngle { get; set; }

    public TouchPickable? CurrentlyDraggedPickable { get; private set; }

    public Transform? CurrentlyDraggedTransform => CurrentlyDraggedPickable.OrNull()?.PickableTransform;

    private bool MayMove => !requireLongTapForMove || _isSelectedViaLongTap;

    /// <summary>Puts an object under the one finger that is on the screen, as when it is pulled out of a menu.</summary>
    public void RequestDragPickable(SceneComponent collider)
    {
        if (TouchWrapper.TouchCount != 1)
        {
            Log.Error("A drag request can only be invoked when the user has placed exactly 1 finger on the screen.", this);
            return;
        }

        SelectAsTap(collider, isDoubleClick: false, isLongTap: false);
        _isManualSelectionRequest = true;
        // SelectAsTap may just have stored that this was no long tap, which would make MayMove
        // refuse the drag when a long tap is required.
        _isSelectedViaLongTap |= requireLongTapForMove;
        var finger = TouchWrapper.PositionOf(0);
        bool isOverGround = _touchCam.RaycastGround(_touchCam.Cam.RayThroughPixel(finger), out var ground);
        // The ground under the finger stands in for the grabbed point, so the object keeps its
        // present distance from the finger.
        BeginDrag(collider, finger, isOverGround ? ground : collider.Transform.Position);
        // Must follow BeginDrag, and makes EndMove announce an end even if the object never left
        // its place.
        _invokeMoveEndedOnDrag = true;
    }

    private void OnDragStart(Vector3 position, bool isLongTap)
    {
        var collider = isLongTap && longTapStartsDrag?.Value == true ? GetClosestColliderAtScreenPoint(position, out _) : null;
        if (collider is null || PickableOf(collider) is null)
        {
            return;
        }

        // Under multi-selection SelectAsTap would deselect a collider that is already selected, so
        // here only the flag that MayMove reads is set.
        if (SelectedColliders.Contains(collider))
        {
            _isSelectedViaLongTap = true;
        }
        else
        {
            SelectAsTap(collider, isDoubleClick: false, isLongTap: true);
        }

        DragAt(position);
    }

    private void DragAt(Vector3 position)
    {
        // Only the nearest collider counts, so a selected object behind another one is not
        // grabbed.
        if (GetClosestColliderAtScreenPoint(position, out var intersection) is { } collider && SelectedColliders.Contains(collider))
        {
            BeginDrag(collider, position, intersection);
        }
    }

    private void BeginDrag(SceneComponent collider, Vector3 finger, Vector3 intersection)
    {
        if (!MayMove)
        {
            return;
        }

        CurrentlyDraggedPickable = SelectedColliders.Contains(collider) ? PickableOf(collider) : null;
        if (CurrentlyDraggedTransform is not { Position: var position })
        {
            return;
        }

        // Tells the camera to stay put, since the same finger would otherwise scroll the view.
        _touchCam.OnDragSceneObject();
        _currentlyDraggedTransformPosition = _currentDragStartPos = position;
        _invokeMoveStartedOnDrag = true;
        RememberFormation(position);

        // The foot is the ground point below the object, or the object's own position if there is
        // no ground there.
        var foot = _touchCam.RaycastGround(new Ray(position, -_touchCam.RefPlane.Normal), out var ground) ? ground : position;
        _draggedTransformHeightOffset = position - foot;
        // Shifting the finger's ray by this makes it pass through the foot instead of the grabbed
        // point, so an object seized by its top does not slide when the drag begins.
        _draggedTransformOffset = foot - intersection;
        _draggedItemCustomOffset = Vector3.Zero;
        // Comes last because DragPosition reads the three offsets set above.
        _itemInitialDragOffsetWorld = DragPosition(finger, position) - position;
    }

    private void RememberFormation(Vector3 leader)
    {
        _selectionPositionOffsets.Clear();
        foreach (var selected in SelectedColliders)
        {
            if (PickableOf(selected) is { } pickable)
            {
                _selectionPositionOffsets[selected] = leader - pickable.PickableTransform.Position;
            }
        }
    }

    private void OnDragUpdate(Vector3 start, Vector3 current, Vector3 correctionOffset, Vector3 delta)
    {
        if (CurrentlyDraggedTransform is not { } dragged)
        {
            return;
        }

        if (useLegacyTransformMoved)
        {
            AnnounceMoveStarted(dragged);
        }

        // Whatever others did to the object since the last update, such as lifting it, is kept.
        _draggedItemCustomOffset += dragged.Position - _currentlyDraggedTransformPosition;
        // Off the ground, the offset added to the fallback is subtracted again, which leaves the
        // object where it is.
        dragged.Position = DragPosition(current, dragged.Position + _itemInitialDragOffsetWorld) - _itemInitialDragOffsetWorld;
        MoveFollowers(dragged);

        var position = dragged.Position;
        // Measured on the plane, so a mere change of height is not announced as a move.
        if (_touchCam.ProjectVector3(position - _currentlyDraggedTransformPosition).Length() > TRANSFORM_MOVED_DISTANCE_THRESHOLD)
        {
            AnnounceMoveStarted(dragged);
            onTransformMovedCallback?.Invoke(dragged);
            transformMovedEvent?.Raise(dragged);
        }

        // Read again after the callbacks: a change that a subscriber made in them joins the
        // baseline instead of the custom offset, and the next update replaces it.
        _currentlyDraggedTransformPosition = dragged.Position;
    }

    private void MoveFollowers(Transform dragged)
    {
        foreach (var selected in SelectedColliders)
        {
            // Colliders selected after the drag began have no stored offset and stay where they
            // are.
            if (PickableOf(selected)?.PickableTransform is { } other && other != dragged
                && _selectionPositionOffsets.TryGetValue(selected, out var offset))
            {
                other.Position = dragged.Position - offset;
            }
        }
    }

    private Vector3 DragPosition(Vector3 screenPoint, Vector3 whenOffTheGround)
    {
        var ray = _touchCam.Cam.RayThroughPixel(screenPoint);
        return _touchCam.RaycastGround(ray with { Origin = ray.Origin + _draggedTransformOffset }, out var ground)
            ? ClampDragPosition(ground + _draggedTransformHeightOffset + _draggedItemCustomOffset)
            : whenOffTheGround;
    }

    private Vector3 ClampDragPosition(Vector3 position)
    {
        if (!SnapToGrid || SnapUnitSize == 0f)
        {
            return position;
        }

        float angle = SnapAngle == SnapAngle.Diagonal45Degrees ? SNAP_ANGLE_DIAGONAL : 0f;
        // Turning the point back by the grid's angle lets plain rounding find the cell. On a
        // diagonal grid of unit 1 without offsets, (1, 0) becomes (0.71, -0.71), rounds to (1, -1)
        // and turns forward again to (1.41, 0).
        var onGrid = Vector2.Transform(_touchCam.ProjectVector3(position), Matrix3x2.CreateRotation(-angle));
        // The offsets are added before turning forward, so they run along the grid's own axes.
        // They shift the result but have no part in choosing the cell.
        onGrid = Vector2.Round(onGrid / SnapUnitSize) * SnapUnitSize + CurrentlyDraggedPickable!.LocalSnapOffset + SnapOffset;
        float height = _touchCam.CameraAxes == CameraPlaneAxes.XZTopDown ? position.Y : position.Z;
        return _touchCam.UnprojectVector2(Vector2.Transform(onGrid, Matrix3x2.CreateRotation(angle)), height);
    }

    private void AnnounceMoveStarted(Transform dragged)
    {
        // Lowering the flag limits this to one announcement per drag, although updates call it
        // repeatedly.
        if (_invokeMoveStartedOnDrag)
        {
            onTransformMoveStartedCallback?.Invoke(dragged);
            transformMoveStartedEvent?.Raise(dragged);
            (_invokeMoveStartedOnDrag, _invokeMoveEndedOnDrag) = (false, true);
        }
    }

    private void OnDragStop(Vector3 position, Vector3 momentum) => EndMove();

    private void EndMove()
    {
        // Both finger up and drag stop lead here. The first call clears the pickable, so the
        // second announces nothing.
        if (_invokeMoveEndedOnDrag && CurrentlyDraggedTransform is { } dragged)
        {
            onTransformMoveEndedCallback?.Invoke(_currentDragStartPos, dragged);
            transformMoveEndedEvent?.Raise(_currentDragStartPos, dragged);
        }

        CurrentlyDraggedPickable = null;
        _invokeMoveStartedOnDrag = _invokeMoveEndedOnDrag = false;
    }
}
