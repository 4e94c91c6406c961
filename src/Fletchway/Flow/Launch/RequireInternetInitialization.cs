using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that, when the settings require internet, keeps checking for it and says when it is gone.</summary>
public class RequireInternetInitialization : Initialize
{
    [Authored] private float timeCheckAgain = 5;
    [Authored] private string popupNoInternet = "";

    public override void Init()
    {
        if (TessarSettings.RequireInternet)
        {
            App.Delay(this, timeCheckAgain, OnUpdateCallback, isLooped: true);
        }
    }

    private void OnUpdateCallback() => C.Network.CheckConnection(status =>
    {
        // A busy container would refuse the push; the next check comes soon enough.
        if (status != ENetworkStatus.Connected
            && PopupContainer.Find(ContainerNames.PersistentPopups) is { IsInTransition: false } container
            && !container.Popups.ContainsKey(popupNoInternet))
        {
            container.Push(popupNoInternet, playAnimation: true, popupNoInternet);
        }
    });
}
