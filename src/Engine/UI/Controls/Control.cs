namespace Engine.UI;

/// <summary>How a control's face shows that it is pressed or switched off.</summary>
public enum ControlTransition
{
    Shade,
    None,
}

/// <summary>The base of everything that the player presses.</summary>
public abstract class Control : UIComponent, IPressHandler
{
    /// <summary>Buttons switch themselves off for a moment against double taps, and that must not flicker.</summary>
    private const float ShadeDelay = 0.3f;
    private const float SwitchedOffBrightness = 0.72f;
    private const float PressedBrightness = 0.9f;

    [Authored] private Graphic? face;

    private double switchedOffAt = double.NegativeInfinity;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            if (field && !value)
            {
                switchedOffAt = IsLive ? Time.UnscaledNow : double.NegativeInfinity;
            }

            field = value;
        }
    } = true;

    [Authored]
    public ControlTransition Transition { get; set; }

    /// <summary>The graphic that shows the control's state: the one on its own object, unless another was chosen.</summary>
    public Graphic? Face
    {
        get => face ?? GetComponent<Graphic>();
        set
        {
            Face?.ShadedBy = null;
            face = value;
            Face?.ShadedBy = this;
        }
    }

    /// <summary>Whether both the control and every group above it allow interaction.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Combined(Transform).Interactable;

    public bool IsPressed { get; private set; }

    internal float Brightness => this switch
    {
        { Transition: ControlTransition.None } or { IsLive: false } => 1,
        { Interactable: false } when Time.UnscaledNow - switchedOffAt > ShadeDelay => SwitchedOffBrightness,
        { IsPressed: true } => PressedBrightness,
        _ => 1,
    };

    /// <summary>Whether a press would do something now.</summary>
    protected bool Responds => IsLive && IsInteractable;

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = Responds;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = false;

    public virtual void OnPointerExit(Pointer pointer) => IsPressed = false;

    public virtual void OnPointerClick(Pointer pointer)
    {
    }

    protected override void OnEnabled() => Face?.ShadedBy = this;

    protected override void OnDisabled() => IsPressed = false;
}
