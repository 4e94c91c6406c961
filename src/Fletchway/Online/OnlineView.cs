using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway;

/// <summary>A view that can be closed while it waits for the online services, and must then leave their answer alone.</summary>
public abstract class OnlineView : View
{
    private bool isClosing;

    protected static PopupContainer MainContainer =>
        PopupContainer.Find(ContainerNames.MainPopups) ?? throw new InvalidOperationException($"There is no {ContainerNames.MainPopups}.");

    protected bool IsOpen => this.IsAlive() && !isClosing;

    /// <summary>Closes this view's popup, which must be the top one; false when the container was busy and refused.</summary>
    protected async Task<bool> Close(bool playAnimation)
    {
        if (!IsOpen || PopupHelper.Close(Transform, playAnimation) is not { } closing)
        {
            return false;
        }

        isClosing = true;
        await closing;
        return true;
    }

    /// <summary>Opens a popup over this one as soon as the container is free, unless this one has closed by then.</summary>
    protected async Task OpenOnTop<TPopup>(string resourceKey, Action<TPopup> setUp) where TPopup : Popup
    {
        await Wait.Until(() => !IsOpen || !MainContainer.IsInTransition);
        if (IsOpen)
        {
            await MainContainer.Push<TPopup>(resourceKey, playAnimation: true, onLoad: (_, popup) => setUp(popup));
        }
    }
}
