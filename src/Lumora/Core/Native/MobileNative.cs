/*
 * Turns each popup request into a DialogBox and routes the press back to the waiting MobileDialog.
 * Each dialog method looks up its asker when the box opens and captures it in the button actions,
 * so a dialog opened later does not take over the answer. Toasts go to SystemToast and need no
 * asker.
 */
namespace Lumora;

/// <summary>
/// The platform side of the dialogs: it draws them, and answers to the newest <see cref="MobileDialog"/> of the kind asked for.
/// </summary>
public static class MobileNative
{
    private const float ShortToastSeconds = 2;
    private const float LongToastSeconds = 3.5f;

    public static void ShowInfoPopup(string title, string message, string ok, bool touchOutSide)
    {
        MobileDialogInfo? asker = Newest<MobileDialogInfo>();
        DialogBox.Open(title, message, touchOutSide, new DialogButton(ok, () => asker?.OnOkCallback("")));
    }

    public static void ShowDialogConfirm(string title, string message, string yes, string no, bool touchOutSide)
    {
        MobileDialogConfirm? asker = Newest<MobileDialogConfirm>();
        DialogBox.Open(title, message, touchOutSide, new(yes, () => asker?.OnYesCallback("")), new(no, () => asker?.OnNoCallback("")));
    }

    public static void ShowDialogNeutral(string title, string message, string accept, string neutral, string decline, bool touchOutSide)
    {
        MobileDialogNeutral? asker = Newest<MobileDialogNeutral>();
        DialogBox.Open(
            title,
            message,
            touchOutSide,
            new(accept, () => asker?.OnAcceptCallback("")),
            new(neutral, () => asker?.OnNeutralCallback("")),
            new(decline, () => asker?.OnDeclineCallback("")));
    }

    /// <summary>
    /// A style other than Long, unknown numbers included, gives the short two seconds.
    /// </summary>
    public static void ShowToast(string message, int style) =>
        SystemToast.Show(message, style == (int)NativePopup.ToastStyle.Long ? LongToastSeconds : ShortToastSeconds);

    public static void DismissCurrentAlert() => Newest<DialogBox>()?.Dismiss();

    /// <summary>
    /// Takes the highest InstanceId as the newest; with none found the result is null, which the
    /// callers' ?. turns into no action.
    /// </summary>
    private static T? Newest<T>() where T : SceneComponent => Objects.FindAll<T>().MaxBy(found => found.InstanceId);
}
