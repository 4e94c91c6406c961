/*
 * Turns the authored size and position into a BannerPlacement and guards its creation. Showing
 * first makes sure a banner has been requested, then asks for it to appear; Destroy allows a new
 * one to be created later. An empty id turns loading and destroying into no-ops.
 */
using Lumora.Monetization.Mediation;

namespace Lumora.Monetization;

/// <summary>
/// The mediation network's banner, created when it is first shown; it counts as displayed while the player has it expanded.
/// </summary>
public sealed class ApplovinBannerVariable : MediatedAdUnit
{
    [Authored] private EBannerSize size;
    [Authored] private EBannerPosition position;

    /// <summary>
    /// Starts true so that the first Load creates the banner.
    /// </summary>
    private bool _isBannerDestroyed = true;

    public override AdKind Kind => AdKind.Banner;

    /// <summary>
    /// Built at first use and then kept, so the size is read once, whereas the position is read at
    /// each creation.
    /// </summary>
    private BannerPlacement Placement => field ??= new BannerPlacement(this) { IsAdaptive = size == EBannerSize.Adaptive };

    private ScreenCell Cell => position switch
    {
        EBannerPosition.Top => ScreenCell.TopCentre,
        EBannerPosition.TopLeft => ScreenCell.TopLeft,
        EBannerPosition.TopRight => ScreenCell.TopRight,
        EBannerPosition.BottomLeft => ScreenCell.BottomLeft,
        EBannerPosition.BottomRight => ScreenCell.BottomRight,
        _ => ScreenCell.BottomCentre,
    };

    public override void Load()
    {
        if (IsReady() && _isBannerDestroyed)
        {
            Placement.Create(Cell);
            _isBannerDestroyed = false;
        }
    }

    /// <summary>
    /// Tells only that an id is set, not that a banner has loaded.
    /// </summary>
    public override bool IsReady() => Id.Length > 0;

    public override void Destroy()
    {
        if (IsReady())
        {
            _isBannerDestroyed = true;
            Placement.Destroy();
        }
    }

    protected override void ShowImpl()
    {
        // Does nothing while a banner exists, so repeated showings reuse it.
        Load();
        Placement.Show();
    }

    protected override void OnHidden() => C.CallActionClean(ref closedCallback);
}
