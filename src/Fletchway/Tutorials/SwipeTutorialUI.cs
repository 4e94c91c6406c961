/*
 * Waits timeDelay after being enabled, then shows the board and pauses the game. A pointer press
 * completes it, and Release cancels the wait and ends the pause.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A board that appears after a moment and holds the game until the player touches it.</summary>
public class SwipeTutorialUI : TutorialUI, IPressHandler
{
    [Authored] private float timeDelay = 1;

    private DelayHandle? delayHandle;
    /// <summary>
    /// Game counts its pauses, so this flag pairs one UnPause with one Pause. Complete followed by
    /// OnDisabled releases only once.
    /// </summary>
    private bool isHoldingGame;

    public void Click() => Complete();

    public override void Complete()
    {
        Release();
        base.Complete();
        // During the wait the base class has not yet subscribed to the flag, so the board is
        // refreshed here.
        UpdateUI();
    }

    public void OnPointerDown(Pointer pointer) => Click();

    public void OnPointerUp(Pointer pointer) { }

    public void OnPointerExit(Pointer pointer) { }

    public void OnPointerClick(Pointer pointer) { }

    protected override void OnEnabled()
    {
        if (IsCompleted)
        {
            base.OnEnabled();
            return;
        }

        delayHandle = App.Delay(timeDelay, () =>
        {
            base.OnEnabled();
            isHoldingGame = true;
            Game.Pause();
        });
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    private void Release()
    {
        App.CancelDelay(delayHandle);
        if (isHoldingGame)
        {
            isHoldingGame = false;
            Game.UnPause();
        }
    }
}
