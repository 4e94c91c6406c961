/*
 * Keeps a dialog's texts and actions on a scene object until the player answers. Each public
 * Create fills a new component and then calls Init, which hands the texts to MobileNative. That
 * class finds the newest dialog of the same kind and binds the box's buttons to its callbacks. A
 * callback goes through Answer, which runs the action and then destroys the waiting object.
 */
namespace Lumora;

/// <summary>Waits on a scene object of its own for the answer to one dialog, and ends with it.</summary>
public abstract class MobileDialog : SceneComponent
{
    public string title = "";
    public string message = "";
    public bool touchOutSide;

    protected static T Create<T>(string title, string message, bool touchOutSide) where T : MobileDialog, new()
    {
        // The object is named after the concrete type, for example MobileDialogInfo. It must exist
        // before Init runs, since MobileNative looks the asker up among the live objects instead
        // of receiving it.
        T dialog = new SceneObject(typeof(T).Name).AddComponent<T>();
        (dialog.title, dialog.message, dialog.touchOutSide) = (title, message, touchOutSide);
        return dialog;
    }

    protected void Answer(Action? action)
    {
        // A null action is allowed: the answer then only removes this object.
        action?.Invoke();

        // The dialog outlives a scene unload that this object may not.
        if (this.IsAlive())
        {
            Objects.Destroy(SceneObject);
        }
    }
}

/// <summary>A dialog with one button.</summary>
public sealed class MobileDialogInfo : MobileDialog
{
    public string ok = "";

    private Action? okAction;

    public static MobileDialogInfo Create(string title, string message, string ok, bool touchOutSide, Action? okAction)
    {
        MobileDialogInfo dialog = Create<MobileDialogInfo>(title, message, touchOutSide);
        dialog.ok = ok;
        dialog.okAction = okAction;
        // Comes last because it reads the fields set above and opens the box at once.
        dialog.Init();
        return dialog;
    }

    public void OnOkCallback(string ignored) => Answer(okAction);

    private void Init() => MobileNative.ShowInfoPopup(title, message, ok, touchOutSide);
}

/// <summary>A question with two answers.</summary>
public sealed class MobileDialogConfirm : MobileDialog
{
    public string yes = "";
    public string no = "";

    private Action? yesAction;
    private Action? noAction;

    public static MobileDialogConfirm Create(
        string title, string message, string yes, string no, bool touchOutSide, Action? yesAction, Action? noAction)
    {
        MobileDialogConfirm dialog = Create<MobileDialogConfirm>(title, message, touchOutSide);
        (dialog.yes, dialog.no) = (yes, no);
        (dialog.yesAction, dialog.noAction) = (yesAction, noAction);
        // Init copies both labels into the box, so later changes to yes or no do not show.
        dialog.Init();
        return dialog;
    }

    public void OnYesCallback(string ignored) => Answer(yesAction);

    public void OnNoCallback(string ignored) => Answer(noAction);

    private void Init() => MobileNative.ShowDialogConfirm(title, message, yes, no, touchOutSide);
}

/// <summary>A dialog with three buttons.</summary>
public sealed class MobileDialogNeutral : MobileDialog
{
    public string accept = "";
    public string neutral = "";
    public string decline = "";

    private Action? acceptAction;
    private Action? neutralAction;
    private Action? declineAction;

    public static MobileDialogNeutral Create(
        string title, string message, string accept, string neutral, string decline, bool touchOutSide,
        Action? acceptAction, Action? neutralAction, Action? declineAction)
    {
        MobileDialogNeutral dialog = Create<MobileDialogNeutral>(title, message, touchOutSide);
        (dialog.accept, dialog.neutral, dialog.decline) = (accept, neutral, decline);
        (dialog.acceptAction, dialog.neutralAction, dialog.declineAction) = (acceptAction, neutralAction, declineAction);
        // The texts travel in the order accept, neutral, decline, which is also the order of the
        // template buttons they land on; an empty label hides its button.
        dialog.Init();
        return dialog;
    }

    public void OnAcceptCallback(string ignored) => Answer(acceptAction);

    public void OnNeutralCallback(string ignored) => Answer(neutralAction);

    public void OnDeclineCallback(string ignored) => Answer(declineAction);

    private void Init() => MobileNative.ShowDialogNeutral(title, message, accept, neutral, decline, touchOutSide);
}
