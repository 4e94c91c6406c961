/*
 * Play restarts the clock, shows the fade and the seconds, and starts a routine that lowers
 * timeCurrent frame by frame; at zero, Complete brings the play group back. Initialize sets the
 * duration and should come before the first Play. CardSkillButtonUI overrides Play to run its
 * effect first and calls this one for the cool-down.
 */
using System.Collections;
using Engine.UI;

namespace Fletchway;

/// <summary>A button that cools down after each use, with a falling fill and a countdown in whole seconds.</summary>
public class SkillButtonUI : GameComponent
{
    [Authored] protected SceneObject groupPlay = null!;
    [Authored] private ImageUI icon = null!;
    [Authored] private Image fade = null!;
    [Authored] private Label txtTime = null!;
    [Authored] private SceneObject btnPlay = null!;

    private float timeCurrent = 1;
    private float timeCountDown = 1;
    private Routine? coroutine;

    public bool IsPause { get; set; }

    public void Initialize(float time)
    {
        UpdateTime(time);
        DefaultUI();
        UnPause();
    }

    public virtual void SetIcon(Sprite? spIcon)
    {
        icon.UpdateUI(spIcon);
        // Without a sprite the fade keeps the one it has.
        fade.Sprite = spIcon ?? fade.Sprite;
    }

    public virtual void DefaultUI() => ShowCoolDown(false);

    public virtual void PlayUI() => ShowCoolDown(true);

    /// <summary>Starts the cool-down, or starts it over.</summary>
    public virtual void Play()
    {
        // Two routines at once would both lower timeCurrent and cool down at twice the pace.
        StopCountDown();
        UnPause();
        PlayUI();
        coroutine = StartRoutine(CountDown());
    }

    public virtual void Complete()
    {
        ShowCoolDown(false);
        ResetTime();
    }

    public void Pause() => IsPause = true;

    public void UnPause() => IsPause = false;

    public void UpdateTime(float time) => timeCurrent = timeCountDown = time;

    public void ResetTime() => timeCurrent = timeCountDown;

    public void ActiveButton(bool isActive) => btnPlay.SetActive(isActive);

    protected override void OnDisabled() => coroutine?.Stop();

    protected void StopCountDown()
    {
        coroutine?.Stop();
        ResetTime();
    }

    private void ShowCoolDown(bool isCooling)
    {
        fade.SceneObject.SetActive(isCooling);
        fade.FillAmount = 1;
        txtTime.SceneObject.SetActive(isCooling);
        groupPlay.SetActive(!isCooling);
    }

    private IEnumerator CountDown()
    {
        // A duration of zero skips the loop, and with it the division by timeCountDown, and
        // completes at once.
        while (timeCurrent > 0)
        {
            // While paused the routine stays alive and yields each frame, leaving clock, label and
            // fill as they are.
            if (!IsPause)
            {
                // Rounded up before the time is taken off: 2.3 seconds read as 3 and 0.1 as 1, so
                // the label does not show 0 while cooling.
                txtTime.SetNumber((int)float.Ceiling(timeCurrent));
                timeCurrent -= Time.Delta;
                fade.FillAmount = timeCurrent / timeCountDown;
            }

            yield return null;
        }

        Complete();
    }
}
