using Engine.UI;

namespace Lumora;

/// <summary>A line of text that fades in and out in real time, made from the "SystemToast" template; a later one replaces it.</summary>
public sealed class SystemToast : SceneComponent
{
    [Authored] private Label message = null!;
    [Authored] private CanvasGroup group = null!;
    [Authored] private float fadeSeconds = 0.2f;

    private float age;
    private float lifetime;

    internal static void Show(string message, float seconds)
    {
        SystemToast toast = Objects.FindFirst<SystemToast>() ?? SystemOverlay.Create<SystemToast>("SystemToast");
        (toast.message.Text, toast.age, toast.lifetime) = (message, 0, seconds);
    }

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        group.Alpha = float.Clamp(float.Min(age, lifetime - age) / fadeSeconds, 0, 1);
        if (age >= lifetime)
        {
            SceneObject.SetActive(false);
            Objects.Destroy(SceneObject);
        }
    }
}
