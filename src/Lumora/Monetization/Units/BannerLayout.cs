namespace Lumora.Monetization;

/// <summary>Whether a banner has the fixed width or takes the screen's.</summary>
public enum EBannerSize
{
    Banner = 0,
    Adaptive = 5,
}

/// <summary>Where a banner sits.</summary>
public enum EBannerPosition
{
    Bottom = 0,
    Top = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}
