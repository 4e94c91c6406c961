/*
 * Brings a banner from request to screen, with creation and showing allowed in either order.
 * Create records the cell and tries to load in the next frame, and Show records the wish; Reveal,
 * run after both, acts only when banner and wish are there. Destroy clears all three fields, which
 * also ends a pending retry.
 */
namespace Lumora.Monetization.Mediation;

/// <summary>A cell of the screen's three-by-three grid, counted in reading order.</summary>
internal enum ScreenCell
{
    /// <summary>
    /// Values are row times 3 plus column, which AdBanner divides back: 8 is row 2, column 2. The
    /// middle row, 3 to 5, has no names.
    /// </summary>
    TopLeft = 0,
    TopCentre = 1,
    TopRight = 2,
    BottomLeft = 6,
    BottomCentre = 7,
    BottomRight = 8,
}

/// <summary>A banner that keeps trying to load from its creation on, and appears once it is both loaded and asked for.</summary>
internal sealed class BannerPlacement(IAdListener listener)
{
    private const float RetrySeconds = 10;

    private ScreenCell? cell;
    private AdBanner? banner;
    private bool isWanted;

    public bool IsAdaptive { get; init; }

    public void Create(ScreenCell at)
    {
        cell = at;
        AdMediation.NextFrame(TryLoad);
    }

    public void Show()
    {
        isWanted = true;
        AdMediation.NextFrame(Reveal);
    }

    public void Destroy()
    {
        if (banner.IsAlive())
        {
            Objects.Destroy(banner.SceneObject);
        }

        (cell, banner, isWanted) = (null, null, false);
    }

    private void TryLoad()
    {
        // A retry may arrive after Destroy, or after another attempt has already made the banner;
        // both end here.
        if (cell is not { } at || banner is not null)
        {
            return;
        }

        if (!AdMediation.IsStarted || AdMediation.FailingLoads.Contains(AdKind.Banner))
        {
            // Real time keeps the retries coming while a full-screen card holds the game's time
            // scale at 0.
            App.Delay(RetrySeconds, TryLoad, useRealTime: true);
            listener.OnLoadFailed();
            return;
        }

        banner = AdBanner.CreateHidden(at, IsAdaptive, listener);
        listener.OnLoaded();
        Reveal();
    }

    private void Reveal()
    {
        // A banner already switched on is passed over, so a repeated Show does not report revenue
        // twice.
        if (isWanted && banner is { SceneObject.IsSwitchedOn: false })
        {
            banner.SceneObject.SetActive(true);
            listener.OnPaid(AdMediation.BannerRevenue, AdMediation.NetworkName);
        }
    }
}
