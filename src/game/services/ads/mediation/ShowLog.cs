/*
 * Writes the log lines for one full-screen show. The constructor subscribes to the format's
 * events, so the log is made before Show is called; each handler removes itself on its first call,
 * and Dispose removes what is left before the next show's log takes over. All lines share the
 * parameters given for the show, which grow as events come in.
 */
using HarrowDeck.Services.Ads.Sdk;
using static Velmor.Marketings.VelmorAds.AdEventLogger;

namespace Velmor.Marketings.VelmorAds.Mediation;

/// <summary>Logs the events of one show, each at most once. Revenue may be reported late, so it listens until the next show.</summary>
internal sealed class ShowLog : IDisposable
{
    private readonly FullScreenAds format;
    private readonly string adType;
    private readonly AdEventParams parameters;

    public ShowLog(FullScreenAds format, string adType, AdEventParams parameters)
    {
        this.format = format;
        this.adType = adType;
        this.parameters = parameters;
        format.Displayed += OnDisplayed;
        format.DisplayFailed += OnDisplayFailed;
        format.RevenuePaid += OnRevenuePaid;
        format.Clicked += OnClicked;
    }

    public void Dispose()
    {
        // Removing a handler that has already left does nothing, so it does not matter which
        // events have come.
        format.Displayed -= OnDisplayed;
        format.DisplayFailed -= OnDisplayFailed;
        format.RevenuePaid -= OnRevenuePaid;
        format.Clicked -= OnClicked;
    }

    private void OnDisplayed(string adUnitId, AdInfo info)
    {
        format.Displayed -= OnDisplayed;
        SendAdEventLog(EventName_Show, adType, parameters);
    }

    private void OnDisplayFailed(string adUnitId, AdError error, AdInfo info)
    {
        format.DisplayFailed -= OnDisplayFailed;
        parameters.InsertAdditionalParams(new() { [ParameterName_ErrorCode] = error });
        SendAdEventLog(EventName_Failed, adType, parameters);
    }

    private void OnRevenuePaid(string adUnitId, AdInfo info)
    {
        format.RevenuePaid -= OnRevenuePaid;
        // The ad's details go into the shared parameters, so a click logged afterwards uses the
        // same enlarged set.
        parameters.InsertAdditionalParams(MediationAdapter.ConvertAdInfoToExtraParams(info));
        SendAdEventLog(EventName_Completed, adType, parameters);
    }

    private void OnClicked(string adUnitId, AdInfo info)
    {
        format.Clicked -= OnClicked;
        SendAdEventLog(EventName_Click, adType, parameters);
    }
}
