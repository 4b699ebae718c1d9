namespace HarrowDeck.Services.Ads.Sdk;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdError
{
    NoAdUnit = 1,
    NotReady = 2,
    CannotDisplay = 3,
}

/// <summary>What the SDK tells about one ad.</summary>
public sealed record AdInfo(
    string AdUnitId, string Format, string NetworkName, string NetworkPlacementId, string CreativeId, double Revenue, string Precision);

/// <summary>The nine places for a banner, row by row from the top left.</summary>
public enum BannerPlace
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
