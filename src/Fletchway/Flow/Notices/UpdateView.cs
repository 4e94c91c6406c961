/*
 * Fills the notice from two shared string variables as it opens and wires its two buttons. OK
 * calls for the store and saves the player's wish not to be told again, without closing the popup
 * itself; the other button plays the sound and closes it.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Lumora.UI;

/// <summary>Says that a newer version is out.</summary>
public sealed class UpdatePopup : Popup<UpdateView>;

/// <summary>Shows the new version and its changes, and leads to the store.</summary>
public sealed class UpdateView : View
{
    [Authored] private Label textVersion = null!;
    [Authored] private Label textDescription = null!;
    [Authored] private Button buttonOk = null!;
    [Authored] private Button buttonClose = null!;
    [Authored] private Toggle toggleDontShowAgain = null!;
    [Authored] private BoolVariable dontShowUpdateAgain = null!;
    [Authored] private StringVariable remoteConfigChangelog = null!;
    [Authored] private StringVariable remoteConfigNewVersion = null!;

    protected override Task Initialize()
    {
        buttonOk.OnClick.AddListener(OnButtonOkClicked);
        buttonClose.OnClick.AddListener(OnButtonCloseClicked);
        // A variable that holds null gives an empty label.
        textDescription.Text = remoteConfigChangelog.Value ?? "";
        textVersion.Text = remoteConfigNewVersion.Value ?? "";
        return Task.CompletedTask;
    }

    private void OnButtonOkClicked()
    {
        C.GotoStore();
        MarkRemember();
    }

    /// <summary>
    /// The OR can only turn the flag on: once it is true, an unticked toggle leaves it true.
    /// </summary>
    private void MarkRemember() => dontShowUpdateAgain.Value |= toggleDontShowAgain.IsOn;

    private void OnButtonCloseClicked()
    {
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }
}
