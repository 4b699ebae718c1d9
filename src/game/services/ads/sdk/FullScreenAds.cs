/*
 * Shows the game's own video as an ad and turns its clicks and its end into SDK events. Show
 * checks and spends the loaded ad, builds the video and marks the SDK as showing; ReportEnd queues
 * the closing events. IsShowing is shared by both formats.
 */
using HarrowDeck.Services.Ads.Video;

namespace HarrowDeck.Services.Ads.Sdk;

/// <summary>The SDK's interstitial or rewarded format. A show uses up the loaded ad, and only one ad shows at a time.</summary>
public sealed class FullScreenAds(AdSdk sdk, string format, bool paysReward) : AdFormat(sdk, format)
{
    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    public bool IsReady(string adUnitId) => LoadedUnits.Contains(adUnitId) && !Sdk.IsShowing;

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId))
        {
            ReportFailure(adUnitId, AdError.NotReady);
            return;
        }

        // Spent before the video is built, so a failed build costs the ad as well and a new load
        // is needed.
        LoadedUnits.Remove(adUnitId);
        AdVideo video;
        try
        {
            video = Sdk.BuildVideo(paysReward);
        }
        catch (Exception error)
        {
            Log.Error(error);
            ReportFailure(adUnitId, AdError.CannotDisplay);
            return;
        }

        Sdk.IsShowing = true;
        video.Clicked += () => ReportClick(adUnitId);
        video.Ended += wasWatched => ReportEnd(adUnitId, wasWatched);
        video.Object.KeepAcrossScenes();
        Report(adUnitId, () => Displayed);
    }

    private void ReportFailure(string adUnitId, AdError error) =>
        Sdk.Report(() => DisplayFailed?.Invoke(adUnitId, error, Describe(adUnitId)));

    private void ReportEnd(string adUnitId, bool wasWatched)
    {
        if (wasWatched)
        {
            Report(adUnitId, () => RevenuePaid);
            if (paysReward)
            {
                // Queued before Hidden, and MediationAdapter relies on that order when it tells
                // the game whether the reward was earned.
                Report(adUnitId, () => RewardReceived);
            }
        }

        Report(adUnitId, () => Hidden);
        // Queued last, so IsReady is still false while the Hidden handlers run.
        Sdk.Report(() => Sdk.IsShowing = false);
    }
}
