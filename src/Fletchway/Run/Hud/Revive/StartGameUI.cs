/*
 * Shows a countdown in real seconds, so it runs while the game is paused, then invokes the
 * caller's action. It stays on screen at the end: the action has to call Hide, as the one from
 * ReviveUI does. An early Hide stops the routine, and the action is not invoked.
 */
using System.Collections;
using Engine.UI;
using Lumora.Sound;

namespace Fletchway;

/// <summary>Counts down on the real clock before play goes on.</summary>
public class StartGameUI : GameComponent
{
    [Authored] private SceneObject broad = null!;
    [Authored] private SceneObject overlay = null!;
    [Authored] private int timeStartGame = 3;
    [Authored] private Label txtStartGameTime = null!;
    [Authored] private AudioComponent audioStartGame = null!;

    private int timeStartGameCurrent;
    private Routine? countdown;

    public void Show(Action? actionStartGame)
    {
        // A new Show replaces the one under way, whose action is dropped.
        countdown?.Stop();
        broad.SetActive(true);
        overlay.SetActive(true);
        UpdateStartGameText(timeStartGameCurrent = timeStartGame);
        countdown = StartRoutine(CountDown(actionStartGame));
    }

    public void Hide()
    {
        countdown?.Stop();
        broad.SetActive(false);
        overlay.SetActive(false);
    }

    public void UpdateStartGameText(int time) => txtStartGameTime.SetNumber(time);

    private IEnumerator CountDown(Action? actionStartGame)
    {
        audioStartGame.Play();
        // From 3 the label reads 3, 2, 1, 0, and the action follows the 0 at once.
        while (timeStartGameCurrent > 0)
        {
            yield return Wait.RealSeconds(1);
            UpdateStartGameText(--timeStartGameCurrent);
        }

        actionStartGame?.Invoke();
    }
}
