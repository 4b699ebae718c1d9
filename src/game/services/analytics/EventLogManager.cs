/*
 * Events leave by two routes, the analytics SDK and the event-logging client, and each route gets
 * the same four fixed parameters ahead of the caller's own. InitManager starts InitSetting without
 * waiting for it; that loads the user ID, checks the SDK and then builds the client. Until the
 * client exists, an event still reaches the SDK, but the client's side only logs a warning.
 */
using HarrowDeck.Services.Analytics.Sdk;
using HarrowDeck.Services.Connectivity;
using Velmor.Analytics.EventLogging;
using Velmor.Configuration;
using Velmor.UUID;

namespace HarrowDeck.Services.Analytics;

/// <summary>The game's one entry for analytics: it adds the fixed parameters and feeds the SDK and the event-logging client.</summary>
public sealed class EventLogManager : ManagerBase
{
    public string userId = "";
    public bool isInitialized;
    public bool isStart;

    public static int gameId => VelmorConfig.Game.Id;

    public override IEnumerator<Wait> InitManager()
    {
        InitSetting().Forget();
        yield return Wait.Frame;
        yield return Wait.For(base.InitManager());
    }

    public void SendEvent(string eventName) => SendEvent(eventName, new Dictionary<string, object>());

    /// <summary>Only the client gets <paramref name="dicParam"/>; the SDK gets the fixed parameters alone.</summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> dicParam)
    {
        // Built before anything is sent, so a duplicate key throws while neither route has the
        // event yet.
        var forClient = ClientParameters(dicParam);
        AnalyticsSdk.Current.LogEvent(eventName, SdkParameters([]));
        SendToClient(eventName, forClient);
    }

    /// <summary>
    /// The two collections are never merged: a parameter meant for both routes must be in both, as
    /// SendEventAd does.
    /// </summary>
    public void SendEvent(string eventName, IEnumerable<AnalyticsParameter> parameters, IReadOnlyDictionary<string, object> dictParamters)
    {
        SendToClient(eventName, ClientParameters(dictParamters));
        AnalyticsSdk.Current.LogEvent(eventName, SdkParameters(parameters));
    }

    public void SendEventAd(string eventName, string tier, string placement, string ad_type) => SendEvent(
        eventName,
        [new("tier", tier), new("placement", placement), new("ad_type", ad_type)],
        new Dictionary<string, object> { ["tier"] = tier, ["placement"] = placement, ["ad_type"] = ad_type });

    public void SendEventSessionStart()
    {
        if (!isStart)
        {
            // Set before the sends, so a repeated call sends nothing even if the first one threw.
            isStart = true;
            SendEvent("session_appstart");
            SendEvent("session_start");
        }
    }

    // A battle starts and pays only after its event has been sent, so a client that is not ready must not throw.
    private static void SendToClient(string eventName, Dictionary<string, object> parameters)
    {
        if (EventLoggerManager.IsInitialized)
        {
            EventLoggerManager.SendGameEvent(eventName, parameters, LoggerOptions.Default);
        }
        else
        {
            Log.Warning($"The event log is not ready, so \"{eventName}\" is not logged.");
        }
    }

    private async Task InitSetting()
    {
        // Comes first because the attribution SDK and the client both take userId, which is empty
        // until this call.
        LoadUserId();
        AttributionSdk.Current.SetCustomerUserId(userId);

        var sdk = AnalyticsSdk.Current;
        var status = await sdk.CheckDependenciesAsync();
        // The status decides only the SDK's two switches; the client below is set up either way.
        if (status == SdkStatus.Available)
        {
            sdk.IsCollectionEnabled = true;
            sdk.TreatsUncaughtErrorsAsFatal = true;
        }
        else
        {
            AnalyticsSdk.LogUnresolved(status);
        }

        // The last argument replaces LoggerOptions.Default, which SendToClient passes. The console
        // sink has bit 1, and 1 & 4 is 0, so it skips these events.
        var config = new EventLogClientConfig(Env.prod, gameId, DeviceRegion.Code, LoggerOptions.GoogleCloudLogging);
        EventLoggerManager.Initialize(
            [new ConsoleEventLogger(), new GoogleCloudLoggingEventLogger(DefaultConfig.Region, DefaultConfig.TriggerName)], config);
        // Must follow Initialize, since SetUserId throws without a core.
        EventLoggerManager.SetUserId(userId);
        Log.Info("Is initialized");
        // Set last, so it stays false if a step above threw.
        isInitialized = true;
    }

    private void LoadUserId() => userId = VelmorUUID.GetUniqueId();

    private Dictionary<string, object> ClientParameters(IReadOnlyDictionary<string, object> own)
    {
        var all = new Dictionary<string, object>
        {
            ["user_id"] = userId,
            ["game_id"] = gameId,
            ["time"] = (float)Time.RealNow,
            ["version"] = AppInfo.Version,
        };
        foreach (var (key, value) in own)
        {
            // Add throws on a key that is already there, so callers must not pass user_id,
            // game_id, time or version.
            all.Add(key, value);
        }

        return all;
    }

    /// <summary>
    /// No key check happens here: a caller's parameter named like a fixed one becomes a second
    /// entry, where ClientParameters would throw.
    /// </summary>
    private AnalyticsParameter[] SdkParameters(IEnumerable<AnalyticsParameter> own) =>
        [new("user_id", userId), new("game_id", gameId), new("time", (float)Time.RealNow), new("version", AppInfo.Version), .. own];
}
