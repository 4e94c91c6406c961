/*
 * Plays one floating text through a rise, a fade and a report to its owner. Initialize must come
 * before Action, which reckons the rise from the present height and chains Fade and Finish as
 * completions. Finish switches the object off and then calls the owner back, upon which
 * StatUpdateUI returns it to its pool.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>One text that rises and fades.</summary>
public class StatUpdateInstance : GameComponent
{
    [Authored] private TextUI textUI = null!;
    [Authored] private float upHeight = 2;
    [Authored] private float duration = 1;
    [Authored] private float fadeTime = 0.2f;

    private Tween tweenAction;
    private Tween tweenFade;
    private Action<StatUpdateInstance>? completed;
    private Action? fade;
    private Action? finish;

    public void Initialize(Vector3 pos, string text)
    {
        Transform.Position = pos;
        textUI.UpdateText(text);
    }

    /// <summary>Starts a text that shows a number, where "{0}" in the format stands for it.</summary>
    public void Initialize(Vector3 pos, long number, string format)
    {
        Transform.Position = pos;
        textUI.UpdateNumber(number, format);
    }

    public void Action(Action<StatUpdateInstance>? actionCompleted)
    {
        completed = actionCompleted;
        // From a height of 1 with an upHeight of 2, the text stops at 3.
        tweenAction = Tween.PositionY(Transform, Transform.Position.Y + upHeight, duration).OnComplete(fade ??= Fade);
    }

    public void Destroy() => SceneObject.SetActive(false);

    protected override void OnDisabled()
    {
        tweenAction.Stop();
        tweenFade.Stop();
    }

    /// <summary>
    /// Leaves the label at alpha 0; TextUI restores it to 1 when it is next enabled.
    /// </summary>
    private void Fade() => tweenFade = textUI.Fade(fadeTime, 0, finish ??= Finish);

    private void Finish()
    {
        Destroy();
        completed?.Invoke(this);
    }
}
