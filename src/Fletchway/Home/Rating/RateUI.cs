using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The panel that asks the player to rate the game.</summary>
public class RateUI : PopupUI
{
    [Authored] private RateConfig config = null!;
    [Authored] private ScriptableEventNoParam reviewEvent = null!;

    public override bool IsCanShow => config.IsCanShow && isShow;

    public override void Open(Action? actionClose)
    {
        if (IsCanShow)
        {
            base.Open(actionClose);
            config.Show();
        }
    }

    public void Rate()
    {
        // Only a phone's store has a review prompt, and the review module ignores the request elsewhere: this player asked.
        if (Runtime.Host.IsPhone)
        {
            reviewEvent.Raise();
        }
        else
        {
            C.GotoStore();
        }

        Hide();
    }
}
