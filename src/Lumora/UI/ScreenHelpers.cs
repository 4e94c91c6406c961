using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>Lets a popup close itself.</summary>
public static class PopupHelper
{
    /// <summary>Pops the top popup of the container around <paramref name="inside"/>; null while that container is in transition.</summary>
    public static AsyncProcessHandle? Close(Transform inside, bool playAnimation = true) =>
        PopupContainer.Of(inside) is { IsInTransition: false } container ? container.Pop(playAnimation) : null;

    /// <summary>Pops the very popup around <paramref name="inside"/>, as soon as its container is idle and it is on top.</summary>
    public static async Task CloseWhenIdle(Transform inside, bool playAnimation = true)
    {
        var (container, popup) = (PopupContainer.Of(inside), inside.GetComponentAbove<Popup>());
        while (container.IsAlive() && popup.IsAlive())
        {
            if (container is { IsInTransition: false, OrderedPopupIds: [.., var top] } && container.Popups[top] == popup)
            {
                await container.Pop(playAnimation);
                return;
            }

            await Wait.NextFrame();
        }
    }
}

/// <summary>Lets a page close itself.</summary>
public static class PageHelper
{
    /// <summary>Pops the top page of the container around <paramref name="inside"/>; during a transition the handle fails.</summary>
    public static AsyncProcessHandle? Close(Transform inside, bool playAnimation = true) => PageContainer.Of(inside)?.Pop(playAnimation);
}

/// <summary>Lets a sheet close itself.</summary>
public static class SheetHelper
{
    /// <summary>Hides the active sheet of the container around <paramref name="inside"/>; null while it is in transition.</summary>
    public static AsyncProcessHandle? Close(Transform inside, bool playAnimation = true) =>
        SheetContainer.Of(inside) is { IsInTransition: false } container ? container.Hide(playAnimation) : null;
}
