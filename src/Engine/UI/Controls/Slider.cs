/*
 * Turns a horizontal press or drag into a number between Min and Max. OnPointerDown hands over to
 * OnDragged, which sets NormalizedValue from the pointer's place on the track; that goes through
 * Value, where the number is rounded, clamped, drawn by Show and announced if it changed.
 */
namespace Engine.UI;

/// <summary>Picks a number from a range by a press or a drag from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] private float value;
    [Authored] private bool wholeNumbers;
    [Authored] private Image? fill;

    /// <summary>Travels the width of its parent.</summary>
    [Authored] private UIRect? handle;

    [Authored]
    public float Min { get; private set; }

    [Authored]
    public float Max { get; private set; } = 1;

    [Authored]
    public InspectorEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => value;
        set
        {
            // Clamping comes after rounding, so a fractional bound can still be the result: with
            // Min 0.5, 0.2 rounds to 0 and ends at 0.5. Min must not exceed Max, or Clamp throws.
            var allowed = float.Clamp(wholeNumbers ? MathF.Round(value) : value, Min, Max);
            var isNew = allowed != this.value;
            this.value = allowed;
            Show();
            if (isNew)
            {
                OnValueChanged.Invoke(allowed);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue { get => Scalar.InverseLerp(Min, Max, value); set => Value = Scalar.Lerp(Min, Max, value); }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDragged(pointer);
    }

    public void OnDragStarted(Pointer pointer)
    {
    }

    public void OnDragged(Pointer pointer)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured against
        // that same rect.
        var track = handle?.Parent as UIRect ?? Rect;
        if (Responds && track.TryViewportToLocal(pointer.Position, out var local))
        {
            NormalizedValue = Scalar.InverseLerp(track.Rect.X, track.Rect.Max.X, local.X);
        }
    }

    public void OnDragEnded(Pointer pointer)
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Draws the authored value without announcing it.
        Show();
    }

    private void Show()
    {
        fill?.FillAmount = NormalizedValue;
        handle?.AnchorMin = handle.AnchorMin with { X = NormalizedValue };
        handle?.AnchorMax = handle.AnchorMax with { X = NormalizedValue };
    }
}
