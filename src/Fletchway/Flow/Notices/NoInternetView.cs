using Engine.UI;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>Says that the connection is gone.</summary>
public sealed class NoInternetPopup : Popup<NoInternetView>;

/// <summary>The content of <see cref="NoInternetPopup"/>.</summary>
public sealed class NoInternetView : View
{
    [Authored] private Button buttonOk = null!;

    protected override Task Initialize()
    {
        buttonOk.OnClick.AddListener(OnButtonOkPressed);
        return Task.CompletedTask;
    }

    private void OnButtonOkPressed()
    {
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }
}
