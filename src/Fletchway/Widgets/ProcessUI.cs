/*
 * Draws a value against a maximum as the fill of an image and the wording of an optional label.
 * UpdateUI sets both at once, while Run tweens from valueCache, the value last drawn, to the new
 * one. Both stop a running tween first and end in Settle, which caps the value and reports
 * fullness before the completion callbacks run.
 */
using Engine.Tweening;
using Engine.UI;
using Fletchway;

namespace Zentor.Dravik.UI.Helper;

/// <summary>How a progress bar words its value.</summary>
public enum EProcessType
{
    PROCESS_PERCENT = 0,
    PROCESS_COUNT = 1,
}

/// <summary>A bar that shows a value against a maximum, at once or by counting up to it.</summary>
public class ProcessUI : SceneComponent
{
    public Action? ActionCompleted;
    public Action? ActionUpdate;
    public Action<bool>? ActionFull;

    [Authored(Key = "kind")] private EProcessType type;
    [Authored] private Image process = null!;
    [Authored] private Ease ease = Ease.Linear;
    [Authored] private Label? text;
    [Authored] private Phrase strFormat = "{0}";

    /// <summary>
    /// Step keeps this in pace with the bar, so a Run that cuts another short starts from the value
    /// on show, not from the old target.
    /// </summary>
    private float valueCache;
    private float valueMax;
    private Tween tween;

    public float ValueCurrent { get; private set; }

    /// <summary>
    /// Run stores its target at once, so this can be true while the bar is still filling.
    /// </summary>
    public bool IsFull => ValueCurrent >= valueMax;

    /// <summary>Shows a value at once. <see cref="IsFull"/> goes on using the maximum of the last <see cref="Run"/>.</summary>
    public void UpdateUI(float valueUpdate, float valueMax, bool isRounding)
    {
        tween.Stop();
        ValueCurrent = valueCache = valueUpdate;
        process.FillAmount = Ratio(valueUpdate, valueMax);
        UpdateText(valueUpdate, valueMax, isRounding);
        Settle(valueMax);
        ActionCompleted?.Invoke();
    }

    public void Run(float valueUpdate, float valueMax, float time, Action? actionCompleted = null)
    {
        tween.Stop();
        (ValueCurrent, this.valueMax) = (valueUpdate, valueMax);
        if (time > 0)
        {
            tween = Tween.Value(valueCache, valueUpdate, time, Step, ease).OwnedBy(this).OnComplete(Finish);
            return;
        }

        Step(valueUpdate);
        Finish();

        void Finish()
        {
            valueCache = ValueCurrent;
            Settle(valueMax);
            actionCompleted?.Invoke();
            ActionCompleted?.Invoke();
        }
    }

    public void UpdateText(float value, float valueMax, bool isRounding)
    {
        // The cast drops the fraction before the share is taken: 7.9 of 10 reads as 70 percent,
        // not 79.
        value = isRounding ? (int)value : value;
        text?.Text = type switch
        {
            EProcessType.PROCESS_COUNT => strFormat.Fill("{0}/{1}".Fill(value, (int)valueMax)),
            EProcessType.PROCESS_PERCENT => strFormat.Fill(Ratio(value, valueMax) * 100),
            _ => text.Text,
        };
    }

    /// <summary>
    /// A zero maximum gives an empty bar instead of a division by zero.
    /// </summary>
    private static float Ratio(float value, float max) => max == 0 ? 0 : value / max;

    private void Step(float value)
    {
        valueCache = value;
        process.FillAmount = Ratio(value, valueMax);
        ActionUpdate?.Invoke();
        UpdateText(value, valueMax, isRounding: true);
    }

    private void Settle(float max)
    {
        // Only the upper end is capped: 12 of 10 becomes 10, and 0 of 0 counts as full.
        ValueCurrent = float.Min(ValueCurrent, max);
        ActionFull?.Invoke(ValueCurrent >= max);
    }
}
