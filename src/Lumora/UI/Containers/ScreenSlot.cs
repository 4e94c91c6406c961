namespace Lumora.UI;

/// <summary>Everything a container owns for one screen, from the start of its load until it is dropped.</summary>
internal sealed class ScreenSlot<TScreen>(string id, TemplateLease template)
    where TScreen : UIScreen
{
    private TScreen? screen;

    public string Id => id;

    public TemplateLease Template => template;

    public TScreen Screen => screen ?? throw new InvalidOperationException("The screen has not been made yet.");

    public PopupBackdrop? Backdrop { get; set; }

    /// <summary>Whether the next push takes this screen's place instead of covering it.</summary>
    public bool IsReplaceable { get; init; }

    /// <summary>Set once the container has taken the screen in; until then a failure leaves it half made.</summary>
    public bool IsAdmitted { get; set; }

    public void MakeScreen(Type screenType, Transform parent) => screen = template.Instantiate<TScreen>(screenType, parent);

    public void DropIfHalfMade()
    {
        if (!IsAdmitted)
        {
            Drop();
        }
    }

    public void Drop()
    {
        DestroyObjectOf(screen);
        template.Release();
        DestroyObjectOf(Backdrop);
    }

    private static void DestroyObjectOf(SceneComponent? component)
    {
        if (component.IsAlive())
        {
            Objects.Destroy(component.SceneObject);
        }
    }
}
