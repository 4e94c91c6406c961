using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The curtain that hides a change of scene.</summary>
public sealed class SceneTransitionPopup : Popup<SceneTransitionView>
{
    public const string Key = "SceneTransitionPopup";

    /// <summary>Draws the curtain, and completes once it hides the screen. It leaves by itself.</summary>
    /// <param name="isOpen">True on the way into a level, false on the way to the menu.</param>
    public static async Task Cover(bool isOpen)
    {
        var container = PopupContainer.Find(ContainerNames.PersistentPopups)
            ?? throw new InvalidOperationException("The persistent scene isn't loaded.");
        while (container.IsInTransition || container.Popups.ContainsKey(Key))
        {
            await Wait.NextFrame();
        }

        await container.Push<SceneTransitionPopup>(Key, playAnimation: false, Key, onLoad: (_, popup) => popup.view.Setup(isOpen, null));
        if (container.Popups.GetValueOrDefault(Key) is SceneTransitionPopup curtain)
        {
            await Wait.RealSeconds(curtain.view.CoverTime);
        }
    }
}
