/*
 * Takes a full-screen ad through loading, showing and closing, and tells the listener the outcome.
 * Load and Show only schedule work for the next frame, where FinishLoading and Display do it.
 * AdMediation.OnScreen is shared by all placements and lets one at a time cover the game: Show
 * claims it, and a failed display or the closing card frees it.
 */
namespace Lumora.Monetization.Mediation;

/// <summary>Holds at most one loaded full-screen ad, and shows it as an <see cref="AdCard"/>.</summary>
internal sealed class FullScreenPlacement(AdKind kind, IAdListener listener)
{
    private bool isLoading;

    /// <summary>Stays true through the frame of <see cref="Show"/>, in which callers still decide what to chain.</summary>
    public bool IsReady { get; private set; }

    public void Load()
    {
        if (AdMediation.IsStarted && !isLoading)
        {
            isLoading = true;
            AdMediation.NextFrame(FinishLoading);
        }
    }

    public void Show()
    {
        // A repeated Show is dropped silently, as a failure report would reach the actions chained
        // for the showing under way.
        if (AdMediation.OnScreen == this)
        {
            return;
        }

        if (!IsReady || AdMediation.OnScreen is not null)
        {
            AdMediation.NextFrame(listener.OnDisplayFailed);
            return;
        }

        // Claimed now rather than in Display, so that another placement's Show in the same frame
        // is turned down.
        AdMediation.OnScreen = this;
        AdMediation.NextFrame(Display);
    }

    private void FinishLoading()
    {
        // Cleared before the reports, so a listener can call Load again from within them.
        isLoading = false;
        if (AdMediation.FailingLoads.Contains(kind))
        {
            listener.OnLoadFailed();
            return;
        }

        IsReady = true;
        listener.OnLoaded();
    }

    private void Display()
    {
        // The ad is used up even if its display fails, so another showing needs a new load.
        IsReady = false;
        if (AdMediation.FailingShows.Contains(kind))
        {
            AdMediation.OnScreen = null;
            listener.OnDisplayFailed();
            return;
        }

        AdCard.Open(kind, OnCardClosed);
        listener.OnDisplayed();
        listener.OnPaid(AdMediation.FullScreenRevenue, AdMediation.NetworkName);
    }

    private void OnCardClosed(bool watchedToTheEnd)
    {
        // Freed before the listener is told, so that its handlers can already show another ad.
        AdMediation.OnScreen = null;
        // A rewarded card closed after 2 of its 5 seconds reports only OnHidden.
        if (watchedToTheEnd && kind.IsRewarding)
        {
            listener.OnRewardEarned();
        }

        listener.OnHidden();
    }
}
