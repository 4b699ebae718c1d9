/*
 * Keeps at most one banner for each ad unit. Both public Create calls come down to the private
 * one, which replaces the unit's banner and then reports the load.
 */
using HarrowDeck.Services.Ads.Video;

namespace HarrowDeck.Services.Ads.Sdk;

/// <summary>The SDK's banner format. A banner is made hidden.</summary>
public sealed class BannerAds(AdSdk sdk) : AdFormat(sdk, "banner")
{
    private readonly Dictionary<string, SceneObject> banners = [];

    public void Create(string adUnitId, BannerPlace place)
    {
        // The enum's order gives column and row: BottomCenter is 7, so column 1 gives x 0.5 and
        // row 2 gives y 0, the bottom edge. Reordering BannerPlace would move the banners.
        var anchor = new Vector2((int)place % 3 / 2f, 1 - ((int)place / 3 / 2f));
        Create(adUnitId, anchor, Vector2.Zero);
    }

    /// <summary>The point is the banner's top left corner, counted from the screen's.</summary>
    public void Create(string adUnitId, float x, float y) => Create(adUnitId, Vector2.UnitY, new Vector2(x, -y));

    public void Show(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Active = true;

    public void Hide(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Active = false;

    public void Destroy(string adUnitId)
    {
        if (banners.Remove(adUnitId, out var banner))
        {
            banner.Destroy();
        }
    }

    private void Create(string adUnitId, Vector2 anchor, Vector2 offset)
    {
        Destroy(adUnitId);
        if (adUnitId.Length > 0)
        {
            var banner = banners[adUnitId] = AdBannerLayout.Build(anchor, offset, () => ReportClick(adUnitId));
            banner.Active = false;
            banner.KeepAcrossScenes();
        }

        // Runs for an empty unit too, so that it gets its LoadFailed answer.
        Load(adUnitId);
    }
}
