using Fletchway;

namespace Lumora.SceneFlow;

/// <summary>
/// The start-up step that tells the player, who reads no log, when the save could not be loaded, and once each time saving
/// begins to fail, whatever screen is up.
/// </summary>
public class SaveTroubleInitialization : Initialize
{
    [Authored] private Phrase title = "";
    [Authored] private Phrase damaged = "";
    [Authored] private Phrase unreadable = "";
    [Authored] private Phrase unwritable = "";
    [Authored] private Phrase dismiss = "";

    /// <summary>Set when saving began to fail while the player was away.</summary>
    private bool isNewsWaiting;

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

        Data.WriteFailed += OnWriteFailed;
    }

    // The file is also written as the player leaves, so news of that write waits for their return. A dialog would block a run.
    protected override void OnFocusChanged(bool hasFocus) => TellIfBack();

    protected override void OnPauseChanged(bool isPaused) => TellIfBack();

    protected override void OnDestroyed() => Data.WriteFailed -= OnWriteFailed;

    private static bool IsPlayerThere => Runtime.HasFocus && !Runtime.IsPaused;

    private void OnWriteFailed()
    {
        isNewsWaiting = true;
        TellIfBack();
    }

    private void TellIfBack()
    {
        if (isNewsWaiting && IsPlayerThere)
        {
            isNewsWaiting = false;

            // A write may have succeeded while the player was away.
            if (Data.Trouble == SaveTrouble.Unwritable)
            {
                NativePopup.ShowToast(unwritable, NativePopup.ToastStyle.Long);
            }
        }
    }
}
