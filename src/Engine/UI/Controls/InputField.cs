/*
 * Edits one line of text while the field holds the keyboard, which the static Focused gives to one
 * field at a time. Each frame OnFrame passes typed or pasted characters to Insert, then lets
 * ObeyKeys handle the editing keys and Enter. Changes from both, and from the Text setter, go
 * through Edit, which stores the text, moves the caret, redraws and then announces. The caret is a
 * UTF-16 index into the text.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>A line of text that the player types or pastes.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.53f;

    [Authored] private string text = "";
    [Authored] private Label label = null!;
    [Authored] private Graphic? placeholder;

    private int caret;
    private double caretMovedAt;

    static InputField() => Runtime.OnReset(() => Focused = null);

    /// <summary>The field that the keyboard writes to.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>The most UTF-16 units that the player can enter; 0 for no limit.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    /// <summary>Shows a dot for each character, as for a password. Changing it shows the text again at once.</summary>
    [Authored]
    public bool Masked
    {
        get;
        set
        {
            field = value;

            // Content sets this before the label is known.
            if (label is not null)
            {
                Show();
            }
        }
    }

    [Authored]
    public InspectorEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>The field gained the keyboard.</summary>
    [Authored]
    public InspectorEvent<string> OnSelected { get; private set; } = new();

    /// <summary>The player pressed Enter.</summary>
    [Authored]
    public InspectorEvent<string> OnSubmitted { get; private set; } = new();

    /// <summary>
    /// Text set from code puts the caret at its end, since MoveCaret caps int.MaxValue to the
    /// length; CharacterLimit is not applied here.
    /// </summary>
    public string Text { get => text; set => Edit(value ?? "", int.MaxValue); }

    public bool IsFocused => Focused == this;

    public void Focus()
    {
        if (IsFocused)
        {
            return;
        }

        Focused?.Unfocus();
        Focused = this;
        MoveCaret(text.Length);
        OnSelected.Invoke(text);
    }

    public void Unfocus()
    {
        // Only the holder gives up the keyboard, so disabling an idle field leaves another field's
        // focus alone.
        Focused = IsFocused ? null : Focused;
        label.Caret = null;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (Responds && label.Rect.TryViewportToLocal(pointer.Position, out var local))
        {
            Focus();
            MoveCaret(label.IndexAt(local.X));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (label.Markup, label.Wrap) = (false, false);
        Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    protected internal override void OnFrame()
    {
        if (IsFocused && IsInteractable)
        {
            // Text goes in before the keys are obeyed, so an Enter in the same frame submits it
            // too.
            Insert(Keyboard.IsShortcutHeld && Keyboard.WasRepeated(Key.V) ? Runtime.Host.Clipboard : Keyboard.Typed);
            ObeyKeys();
        }

        // Time counts from the last caret move, so a moved caret shows at once: after 0.6 s it is
        // hidden, and after 1.1 s, 0.04 s into the next cycle, it shows again.
        label.Caret = IsFocused && (Time.UnscaledNow - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
    }

    // The caret steps over whole letters, however many UTF-16 units make one.
    private int NextStop() => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    /// <summary>
    /// With the caret at 0 no letter starts before it, so the default 0 is returned and Backspace
    /// removes nothing.
    /// </summary>
    private int PreviousStop() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private void ObeyKeys()
    {
        if (Keyboard.WasRepeated(Key.Backspace))
        {
            var start = PreviousStop();
            Edit(text.Remove(start, caret - start), start);
        }

        if (Keyboard.WasRepeated(Key.Delete))
        {
            Edit(text.Remove(caret, NextStop() - caret), caret);
        }

        if (Keyboard.WasRepeated(Key.LeftArrow) || Keyboard.WasRepeated(Key.Home))
        {
            MoveCaret(Keyboard.WasRepeated(Key.Home) ? 0 : PreviousStop());
        }

        if (Keyboard.WasRepeated(Key.RightArrow) || Keyboard.WasRepeated(Key.End))
        {
            MoveCaret(Keyboard.WasRepeated(Key.End) ? text.Length : NextStop());
        }

        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter))
        {
            // Focus is dropped first, so that a listener may focus this field again without losing
            // it here.
            Unfocus();
            OnSubmitted.Invoke(text);
        }
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        if (typed.IsEmpty)
        {
            return;
        }

        var room = CharacterLimit > 0 ? CharacterLimit - text.Length : int.MaxValue;
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            // Runes go in whole: with a limit of 10 and 9 units used, a two-unit emoji ends the
            // loop instead of being split. Room is negative if code has set a longer text, and
            // then nothing fits.
            if (accepted.Length + rune.Utf16SequenceLength > room)
            {
                break;
            }

            accepted += System.Text.Rune.IsControl(rune) ? "" : rune.ToString();
        }

        Edit(text.Insert(caret, accepted), caret + accepted.Length);
    }

    private void Edit(string edited, int caretAfter)
    {
        var isNew = edited != text;
        // The text must be stored before MoveCaret, which caps the caret to its length.
        text = edited;
        MoveCaret(caretAfter);
        Show();
        if (isNew)
        {
            OnValueChanged.Invoke(text);
        }
    }

    private void MoveCaret(int index) => (caret, caretMovedAt) = (int.Min(index, text.Length), Time.UnscaledNow);

    private void Show()
    {
        // One dot for each UTF-16 unit keeps caret indices valid in the masked text too.
        label.Text = Masked ? new string('•', text.Length) : text;
        placeholder?.Enabled = text.Length == 0;
    }
}
