/*
 * Builds a modal box from a template and wires its buttons to the given answers. Open fills in the
 * texts and hands each template button to Offer. Button presses, outside taps and MobileNative all
 * close the box through Dismiss.
 */
using Engine.UI;

namespace Lumora;

/// <summary>One answer that a dialog offers.</summary>
internal readonly record struct DialogButton(string Label, Action Pressed);

/// <summary>A modal dialog in the window, made from the "SystemDialog" template; a later one covers an earlier one.</summary>
public sealed class DialogBox : SceneComponent
{
    [Authored] private Label title = null!;
    [Authored] private Label message = null!;
    [Authored] private Button outside = null!;
    [Authored] private Button[] buttons = [];

    internal static void Open(string title, string message, bool touchOutSide, params DialogButton[] answers)
    {
        DialogBox box = SystemOverlay.Create<DialogBox>("SystemDialog");
        box.title.Text = title;
        box.message.Text = message;
        if (touchOutSide)
        {
            box.outside.OnClick.AddListener(box.Dismiss);
        }

        // Runs over the template's buttons, not the answers: with three buttons and one answer,
        // the other two get a default answer, whose null label hides them.
        for (int i = 0; i < box.buttons.Length; i++)
        {
            box.Offer(box.buttons[i], answers.ElementAtOrDefault(i));
        }
    }

    internal void Dismiss()
    {
        SceneObject.SetActive(false);
        Objects.Destroy(SceneObject);
    }

    private void Offer(Button button, DialogButton answer)
    {
        button.GetComponentBelow<Label>()?.Text = answer.Label ?? "";
        button.SceneObject.SetActive(!string.IsNullOrEmpty(answer.Label));
        button.OnClick.AddListener(() =>
        {
            // The box closes before the answer runs, so an answer that opens another dialog finds
            // this one already switched off.
            Dismiss();
            answer.Pressed();
        });
    }
}
