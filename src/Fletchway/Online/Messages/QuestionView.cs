/*
 * Asks a question whose two buttons share one path through Answer and differ in which stored
 * action they hand over. The caller supplies the texts and actions through the setters, and
 * Initialize connects the buttons.
 */
using Engine.UI;
using Lumora.Localization;
using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway;

/// <summary>The screen of <see cref="QuestionView"/>.</summary>
public sealed class QuestionPopup : Popup<QuestionView>;

/// <summary>A question with two answers, each of which runs its own action before the popup closes.</summary>
public sealed class QuestionView : View
{
    [Authored] private LocaleTextComponent localeMessage = null!;
    [Authored] private LocaleTextComponent localeYes = null!;
    [Authored] private Button buttonYes = null!;
    [Authored] private Button buttonNo = null!;

    private Action? _actionYes;
    private Action? _actionNo;

    public void SetMessage(LocaleText message) => localeMessage.Variable = message;

    public void SetLocaleButtonYes(LocaleText label) => localeYes.Variable = label;

    /// <summary>
    /// Replaces both actions together, so a null given here also drops the action set before it.
    /// </summary>
    public void SetAction(Action? yes, Action? no) => (_actionYes, _actionNo) = (yes, no);

    protected override Task Initialize()
    {
        buttonYes.OnClick.AddListener(OnButtonYesPressed);
        buttonNo.OnClick.AddListener(OnButtonNoPressed);
        return Task.CompletedTask;
    }

    private void OnButtonYesPressed() => Answer(ref _actionYes);

    private void OnButtonNoPressed() => Answer(ref _actionNo);

    private void Answer(ref Action? action)
    {
        // Passed by reference, the helper works on the field behind the pressed button, not on a
        // copy. It comes before the close, so the action starts while the popup is still up.
        C.CallActionClean(ref action);
        PlaySoundClose();
        PopupHelper.Close(Transform, playAnimation: true);
    }
}
