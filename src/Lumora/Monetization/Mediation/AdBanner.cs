/*
 * Builds the banner strip on the system overlay, places it in a screen cell and resizes it on each
 * tap. BannerPlacement creates it hidden, switches it on later and destroys it. Placing must come
 * before the first tap, since it records the height to which the strip collapses.
 */
using Engine.UI;

namespace Lumora.Monetization.Mediation;

/// <summary>The placeholder for a banner ad: a strip that a tap expands and another collapses.</summary>
public sealed class AdBanner : SceneComponent
{
    [Authored] private Button strip = null!;
    [Authored] private SceneObject details = null!;
    [Authored] private float expandedHeight = 360;

    private float collapsedHeight;

    internal static AdBanner CreateHidden(ScreenCell cell, bool isAdaptive, IAdListener listener)
    {
        AdBanner banner = SystemOverlay.Create<AdBanner>("AdBanner");
        banner.SceneObject.SetActive(false);
        banner.Place(cell, isAdaptive);
        banner.strip.OnClick.AddListener(() => banner.Toggle(listener));
        return banner;
    }

    private void Place(ScreenCell cell, bool isAdaptive)
    {
        (int row, int column) = int.DivRem((int)cell, 3);
        UIRect rect = strip.Rect;
        // Row and column become a pivot: cell 7 is row 2, column 1 and gives (0.5, 0), the bottom
        // centre, while cell 0 gives (0, 1), the top left.
        rect.Pivot = new Vector2(column / 2f, 1 - row / 2f);
        // An adaptive strip is anchored from the left edge to the right with no extra width, so it
        // spans its parent.
        rect.AnchorMin = isAdaptive ? rect.Pivot with { X = 0 } : rect.Pivot;
        rect.AnchorMax = isAdaptive ? rect.Pivot with { X = 1 } : rect.Pivot;
        rect.SizeDelta = isAdaptive ? rect.SizeDelta with { X = 0 } : rect.SizeDelta;
        rect.AnchoredPosition = Vector2.Zero;
        collapsedHeight = rect.SizeDelta.Y;
    }

    private void Toggle(IAdListener listener)
    {
        // The details object itself holds the expanded state, so no separate flag can drift from
        // it.
        bool expands = !details.IsSwitchedOn;
        details.SetActive(expands);
        strip.Rect.SizeDelta = strip.Rect.SizeDelta with { Y = expands ? expandedHeight : collapsedHeight };
        if (expands)
        {
            listener.OnDisplayed();
        }
        else
        {
            listener.OnHidden();
        }
    }
}
