using Fletchway;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that tells the player, who reads no log, when the save could not be loaded or written.</summary>
public class SaveTroubleInitialization : Initialize
{
    [Authored] private Phrase title = "";
    [Authored] private Phrase damaged = "";
    [Authored] private Phrase unreadable = "";
    [Authored] private Phrase unwritable = "";
    [Authored] private Phrase dismiss = "";

    public override void Init()
    {
        var news = Data.Trouble switch
        {
            SaveTrouble.Damaged => damaged,
            SaveTrouble.Unreadable => unreadable,
            SaveTrouble.Unwritable => unwritable,
            _ => null,
        };
        if (news is not null)
        {
            NativePopup.ShowMessage(title, news, dismiss);
        }
    }

    // The file is written as the player leaves, so the news waits for their return. A dialog would block a run.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && Data.Trouble == SaveTrouble.Unwritable)
        {
            NativePopup.ShowToast(unwritable, NativePopup.ToastStyle.Long);
        }
    }
}
