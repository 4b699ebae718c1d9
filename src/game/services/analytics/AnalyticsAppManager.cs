/*
 * Start-up launches two pieces of work and waits for neither: a check of the analytics SDK that
 * publishes its app, and, when a time address is set, a routine that keeps asking the time
 * service. Each successful answer goes through ReadAnswer, which stores it in shared state and
 * logs the time in it. InitManager can finish before the check does, so test isActive before using
 * sdkApp.
 */
using System.Text.Json;
using HarrowDeck.Services.Analytics.Sdk;
using HarrowDeck.Services.Connectivity;

namespace HarrowDeck.Services.Analytics;

/// <summary>Holds the analytics SDK's app, and logs the answers of a time service when the settings name one.</summary>
public sealed class AnalyticsAppManager : ManagerBase
{
    public AnalyticsApp? sdkApp;
    public bool isActive;
    public string commonServer = Settings.Current.AnalyticsTimeUrl;

    /// <summary>The time service's last answer.</summary>
    public static Dictionary<string, int>? serverData2
    {
        get => Runtime.Shared<LastAnswer>().Values;
        private set => Runtime.Shared<LastAnswer>().Values = value;
    }

    /// <summary>
    /// Counts from 1970-01-01 UTC, so 86400 gives 1970-01-02 00:00:00.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public override IEnumerator<Wait> InitManager()
    {
        if (commonServer.Length > 0)
        {
            StartRoutine(GetServerTime());
        }

        CheckDependenciesAsync().Forget();
        yield return Wait.Frame;
        yield return Wait.For(base.InitManager());
    }

    private static void ReadAnswer(string text)
    {
        Log.Info($"Cloud Function Result: {text}");
        // The text must be a JSON object whose values all fit an int and which holds "unixtime".
        // The answer is stored before that key is read.
        var values = serverData2 = JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? [];
        var time = UnixTimeStampToDateTime(values["unixtime"]);
        Log.Info($"Server DateTime: {time:yyyy-MM-dd HH:mm:ss}");
    }

    private async Task CheckDependenciesAsync()
    {
        var sdk = AnalyticsSdk.Current;
        var status = await sdk.CheckDependenciesAsync();
        if (status == SdkStatus.Available)
        {
            sdkApp = sdk.DefaultApp;
            isActive = true;
        }
        else
        {
            AnalyticsSdk.LogUnresolved(status);
        }
    }

    private IEnumerator<Wait> GetServerTime()
    {
        Log.Info("Start GetServerTime");
        var client = WebClients.Current.Create();
        while (true)
        {
            // The field is read anew in each round, so a changed address takes effect with the
            // next request.
            var request = Task.Run(() => client.GetStringAsync(commonServer));
            yield return Wait.For(request);
            if (request.IsCompletedSuccessfully)
            {
                ReadAnswer(request.Result);
            }
            else
            {
                // HttpClient reports a timeout as a cancelled task, which has no Exception; the
                // fallback text covers that case.
                Log.Error($"Error: {request.Exception?.InnerException?.Message ?? "The request timed out."}");
            }

            // The pause follows success and failure alike, so a failed request is tried again
            // after a second.
            yield return YieldCache.WaitForSeconds(1);
        }
    }

    private sealed class LastAnswer
    {
        public Dictionary<string, int>? Values { get; set; }
    }
}
