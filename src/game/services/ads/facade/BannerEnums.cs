namespace Velmor.Marketings.VelmorAds;

/// <summary>How a banner is sized.</summary>
public enum BannerType
{
    SmartBanner,
    AnchoredAdaptive,
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
