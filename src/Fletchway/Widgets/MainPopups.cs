using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway;

/// <summary>Opens the popups of the home screens, one of a kind at a time.</summary>
internal static class MainPopups
{
    /// <summary>Pushes the popup whose address is its type's name; null during a transition, or if it is already open.</summary>
    public static AsyncProcessHandle? Open<T>(bool playAnimation, Action<T> onLoad)
        where T : Popup
    {
        var key = typeof(T).Name;
        return PopupContainer.Find(ContainerNames.MainPopups) is { IsInTransition: false } container && !container.Popups.ContainsKey(key)
            ? container.Push<T>(key, playAnimation, popupId: key, onLoad: (_, popup) => onLoad(popup))
            : null;
    }
}
