namespace Lumora;

/// <summary>
/// Shows system dialogs and toasts, which stand above every screen of the game; a button with an empty label is left out.
/// </summary>
public static class NativePopup
{
    /// <summary>How long a toast stays.</summary>
    public enum ToastStyle
    {
        Short = 0,
        Long = 1,
    }

    public static void ShowMessage(string title, string message, string ok, Action? okAction = null, bool touchOutSide = false) =>
        MobileDialogInfo.Create(title, message, ok, touchOutSide, okAction);

    public static void ShowQuestion(
        string title, string message, string yes, string no,
        Action? yesAction = null, Action? noAction = null, bool touchOutSide = false) =>
        MobileDialogConfirm.Create(title, message, yes, no, touchOutSide, yesAction, noAction);

    public static void ShowNeutral(
        string title, string message, string accept, string neutral, string decline,
        Action? acceptAction = null, Action? neutralAction = null, Action? declineAction = null, bool touchOutSide = false) =>
        MobileDialogNeutral.Create(title, message, accept, neutral, decline, touchOutSide, acceptAction, neutralAction, declineAction);

    public static void ShowToast(string message, ToastStyle style = ToastStyle.Short) => MobileNative.ShowToast(message, (int)style);

    public static void DismissCurrentAlert() => MobileNative.DismissCurrentAlert();
}
