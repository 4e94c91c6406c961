using Lumora.UI;

namespace Fletchway;

/// <summary>The popup of daily missions and achievements.</summary>
public class TaskPopup : Popup<TaskPopupView>;

/// <summary>Closes the task popup, and tells whoever shows its mark.</summary>
public class TaskPopupView : ClosableView
{
    public Action? ActionClose;

    public override void Close()
    {
        ActionClose?.Invoke();
        base.Close();
    }
}
