/*
 * Keeps the list of selected colliders and announces changes to it, both to wired callbacks and to
 * event channels. Input channels are subscribed on the first frame; a click is resolved to the
 * nearest collider and goes through SelectAsTap, which applies the single or multiple selection
 * rules before Select and Deselect change the list. The drag handlers subscribed here work on the
 * same list and on the flag for long taps. Code can select too, and _isManualSelectionRequest then
 * holds off taps until the finger is up.
 */
using Engine.Physics;
using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>Lets the player select pickable objects by tapping and move them by dragging, beside a <see cref="TouchCamera"/>.</summary>
public partial class PickingController : SceneComponent
{
    public TransformInspectorEvent? onTransformSelectedCallback;
    public TransformInspectorEvent? onTransformDeselectedCallback;
    public PickableSelectedInspectorEvent? onTransformSelectedExtendedCallback;

    [Authored] private ScriptableEventTransform? transformSelectedEvent;
    [Authored] private ScriptableEventTransform? transformDeselectedEvent;
    [Authored] private ScriptableEventPickableSelected? transformSelectedExtendedEvent;
    [Authored] private bool isMultiSelectionEnabled;
    /// <summary>
    /// When false, a tap that hits nothing pickable leaves the selection alone. In single
    /// selection, a tap on another pickable still replaces it.
    /// </summary>
    [Authored] private bool deselectPreviousColliderOnClick = true;
    [Authored] private bool repeatEventSelectedOnClick = true;
    [Authored] private ScriptableInputStartDrag onStartDrag = null!;
    [Authored] private ScriptableInputUpdateDrag onUpdateDrag = null!;
    [Authored] private ScriptableInputStopDrag onStopDrag = null!;
    [Authored] private ScriptableInputFingerDown onFingerDown = null!;
    [Authored] private ScriptableInputFingerUp onFingerUp = null!;
    [Authored] private ScriptableInputClick onClick = null!;

    private TouchCamera _touchCam = null!;
    /// <summary>
    /// One flag for the whole selection, rewritten by each tap that goes on to select. MayMove
    /// reads it when a long tap is required for moving.
    /// </summary>
    private bool _isSelectedViaLongTap;

    /// <summary>Set when code selects something: the tap that is under way must not undo it.</summary>
    private bool _isManualSelectionRequest;

    public enum SelectionAction
    {
        Select = 0,
        Deselect = 1,
    }

    /// <summary>The selected colliders, solid or flat, oldest first.</summary>
    public List<SceneComponent> SelectedColliders { get; } = [];

    public SceneComponent? SelectedCollider => SelectedColliders is [.., var last] ? last : null;

    public bool IsMultiSelectionEnabled
    {
        get => isMultiSelectionEnabled;
        set
        {
            isMultiSelectionEnabled = value;
            if (!value)
            {
                // Also runs when the value was already false, so assigning false clears the
                // selection either way.
                DeselectAll();
            }
        }
    }

    public void SelectCollider(SceneComponent collider)
    {
        if (isMultiSelectionEnabled)
        {
            // Skips the toggling in SelectAsTap: a collider that is already selected stays
            // selected and is announced again.
            Select(collider, isDoubleClick: false, isLongTap: false);
            return;
        }

        SelectAsTap(collider, isDoubleClick: false, isLongTap: false);
        // Set afterwards, because SelectAsTap returns at once while it is true.
        _isManualSelectionRequest = true;
    }

    /// <returns>Whether it was selected.</returns>
    public bool Deselect(SceneComponent? collider)
    {
        // Removal comes before the announcement, so subscribers see a list without this collider.
        // Null or an unselected collider changes nothing and announces nothing.
        if (collider is null || !SelectedColliders.Remove(collider))
        {
            return false;
        }

        Announce(SelectionAction.Deselect, collider);
        return true;
    }

    public void DeselectSelectedCollider() => Deselect(SelectedCollider);

    /// <summary>
    /// Works on a copy, since Deselect removes from the list that would otherwise be enumerated.
    /// </summary>
    public void DeselectAllSelectedColliders() => Array.ForEach([.. SelectedColliders], collider => Deselect(collider));

    /// <returns>How many living objects were selected.</returns>
    public int DeselectAll()
    {
        // Dead colliders are dropped without an announcement and are not counted: with three
        // selected and one destroyed, two are announced, 2 is returned and the list ends up empty.
        // Unlike in Deselect, subscribers still find the colliders in the list.
        SceneComponent[] living = [.. SelectedColliders.Where(collider => collider.IsAlive())];
        Array.ForEach(living, collider => Announce(SelectionAction.Deselect, collider));
        SelectedColliders.Clear();
        return living.Length;
    }

    public SceneComponent? GetClosestColliderAtScreenPoint(Vector3 screenPoint, out Vector3 intersectionPoint)
    {
        var ray = _touchCam.Cam.RayThroughPixel(screenPoint);
        // A miss counts as the greatest distance, so a flat hit wins when no solid one exists. At
        // equal distances the solid collider wins.
        float solidDistance = PhysicsWorld.CastRay(ray, out var solid) ? solid.Distance : float.MaxValue;
        bool flatIsNearer = PhysicsWorld2D.CastRay(ray.Origin.XY, ray.Direction.XY, out var flat) && flat.Distance < solidDistance;
        intersectionPoint = flatIsNearer ? flat.Point.WithZ() : solid.Point;
        return flatIsNearer ? flat.Collider : solid.Collider;
    }

    public Vector3 GetFinger0PosWorld() => _touchCam.GetFinger0PosWorld();

    protected override void OnCreated()
    {
        _touchCam = GetComponent<TouchCamera>()!;
        if (_touchCam is null)
        {
            Log.Error("No TouchCamera found in scene. This script will not work without this.", this);
        }
    }

    protected override void OnFirstFrame()
    {
        // Without a camera nothing is subscribed, so no input reaches handlers that would use it.
        if (_touchCam is null)
        {
            return;
        }

        onClick.OnRaised += OnClick;
        onFingerDown.OnRaised += DragAt;
        onFingerUp.OnRaised += EndMove;
        onStartDrag.OnRaised += OnDragStart;
        onUpdateDrag.OnRaised += OnDragUpdate;
        onStopDrag.OnRaised += OnDragStop;
    }

    /// <summary>
    /// Cleared only in a late frame with no finger down, so a click raised earlier in the frame in
    /// which the finger lifts is still ignored.
    /// </summary>
    protected override void OnLateFrame() => _isManualSelectionRequest &= TouchWrapper.IsFingerDown;

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also holds when
        // OnFirstFrame stopped early.
        onClick.OnRaised -= OnClick;
        onFingerDown.OnRaised -= DragAt;
        onFingerUp.OnRaised -= EndMove;
        onStartDrag.OnRaised -= OnDragStart;
        onUpdateDrag.OnRaised -= OnDragUpdate;
        onStopDrag.OnRaised -= OnDragStop;
    }

    private static TouchPickable? PickableOf(SceneComponent? collider) => collider.OrNull()?.GetComponent<TouchPickable>();

    private void OnClick(Vector3 position, bool isDoubleClick, bool isLongTap) =>
        SelectAsTap(GetClosestColliderAtScreenPoint(position, out _), isDoubleClick, isLongTap);

    /// <summary>
    /// A null collider means a tap on empty space: it deselects in single selection, but changes
    /// nothing in multiple selection.
    /// </summary>
    private void SelectAsTap(SceneComponent? collider, bool isDoubleClick, bool isLongTap)
    {
        if (_isManualSelectionRequest || (!deselectPreviousColliderOnClick && PickableOf(collider) is null))
        {
            return;
        }

        var previous = SelectedCollider;
        // Toggles: with A and B selected, a tap on A leaves only B, and nothing is selected
        // afterwards.
        if (isMultiSelectionEnabled && Deselect(collider))
        {
            return;
        }

        if (!isMultiSelectionEnabled && previous != collider)
        {
            Deselect(previous);
        }

        // In single selection, a tap on the selected collider gets here with the selection intact
        // and is announced again only if repeats are wanted.
        if (collider != null && (collider != previous || repeatEventSelectedOnClick))
        {
            Select(collider, isDoubleClick, isLongTap);
            _isSelectedViaLongTap = isLongTap;
        }
    }

    private void Select(SceneComponent collider, bool isDoubleClick, bool isLongTap)
    {
        // Keeps colliders without a TouchPickable out of the list, whichever way they were passed
        // in.
        if (PickableOf(collider) is not { } pickable)
        {
            return;
        }

        // A repeated selection is announced but not added twice, so one Remove is enough to
        // deselect.
        if (!SelectedColliders.Contains(collider))
        {
            SelectedColliders.Add(collider);
        }

        Announce(SelectionAction.Select, collider);
        var picked = pickable.PickableTransform;
        var selection = new PickableSelected { Selected = picked, IsDoubleClick = isDoubleClick, IsLongTap = isLongTap };
        onTransformSelectedExtendedCallback?.Invoke(selection);
        transformSelectedExtendedEvent?.Raise(selection);
    }

    private void Announce(SelectionAction action, SceneComponent collider)
    {
        // Subscribers receive the transform that moves, which may belong to another object than
        // the collider. If no pickable is found, nothing is announced.
        if (PickableOf(collider)?.PickableTransform is { } picked)
        {
            bool selected = action == SelectionAction.Select;
            (selected ? onTransformSelectedCallback : onTransformDeselectedCallback)?.Invoke(picked);
            (selected ? transformSelectedEvent : transformDeselectedEvent)?.Raise(picked);
        }
    }
}
