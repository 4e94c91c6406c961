namespace Engine.UI;

/// <summary>A switch that each click flips, showing one object while it is on and another while it is off.</summary>
public sealed class Toggle : Control
{
    [Authored] private bool isOn;
    [Authored] private SceneObject? whenOn;
    [Authored] private SceneObject? whenOff;

    [Authored]
    public InspectorEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Show();
                OnValueChanged.Invoke(value);
            }
        }
    }

    public override void OnPointerClick(Pointer pointer)
    {
        if (Responds)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private void Show()
    {
        whenOn?.SetActive(isOn);
        whenOff?.SetActive(!isOn);
    }
}
