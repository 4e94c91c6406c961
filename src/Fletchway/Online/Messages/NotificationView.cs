using Engine.UI;
using Lumora.Localization;
using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway;

/// <summary>The screen of <see cref="NotificationView"/>.</summary>
public sealed class NotificationPopup : Popup<NotificationView>;

/// <summary>A message with an OK button, which runs the caller's action before the popup closes.</summary>
public sealed class NotificationView : View
{
    [Authored] private LocaleTextComponent localeText = null!;
    [Authored] private Button buttonOk = null!;

    private Action? _action;

    public void SetMessage(LocaleText localeMessage) => localeText.Variable = localeMessage;

    public void SetAction(Action? action) => _action = action;

    protected override Task Initialize()
    {
        buttonOk.OnClick.AddListener(OnButtonOkPressed);
        return Task.CompletedTask;
    }

    private void OnButtonOkPressed()
    {
        C.CallActionClean(ref _action);
        PlaySoundClose();
        PopupHelper.Close(Transform, playAnimation: true);
    }
}
