/*
 * Ties a board's visibility to a BoolVariable. Complete sets the flag and then raises
 * ActionCompleted. While enabled, the component also listens to the flag, so a change made
 * elsewhere shows or hides the board too.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A board that shows until its saved flag is set.</summary>
public class TutorialUI : SceneComponent
{
    public Action? ActionCompleted;

    [Authored] protected BoolVariable isCompleted = null!;
    [Authored] protected SceneObject broad = null!;

    [Authored] private bool isShowOnEnable = true;

    public bool IsCompleted => isCompleted.Value;

    public virtual void Show() => UpdateUI();

    public void UpdateUI() => broad.SetActive(!IsCompleted);

    public virtual void Complete()
    {
        // Set before the callback, so that its handlers already find IsCompleted true.
        isCompleted.Value = true;
        ActionCompleted?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (isShowOnEnable)
        {
            Show();
        }
        else
        {
            // The board then waits for a call to Show or a change of the flag.
            broad.SetActive(false);
        }

        isCompleted.OnValueChanged += OnCompletedChanged;
    }

    protected override void OnDisabled() => isCompleted.OnValueChanged -= OnCompletedChanged;

    private void OnCompletedChanged(bool value) => UpdateUI();
}

/// <summary>A board that points at something on the road.</summary>
public class ArrowTutorialUI : TutorialUI;
