namespace HarrowDeck.Services.Analytics.Sdk;

/// <summary>The outcome of the analytics SDK's dependency check.</summary>
public enum SdkStatus
{
    Available,
    Missing,
}

/// <summary>The analytics SDK's layer. It has no service behind it: its events go to the log and to whoever listens.</summary>
public sealed class AnalyticsSdk
{
    public event Action<string, IReadOnlyList<AnalyticsParameter>>? EventLogged;

    public static AnalyticsSdk Current => Runtime.Shared<AnalyticsSdk>();

    public AnalyticsApp DefaultApp { get; } = new();

    public bool IsCollectionEnabled { get; set; }

    public bool TreatsUncaughtErrorsAsFatal { get; set; }

    /// <summary>The layer depends on nothing, so its check ends at once.</summary>
    internal Task<SdkStatus> DependencyCheck { get; set; } = Task.FromResult(SdkStatus.Available);

    public static void LogUnresolved(SdkStatus status) => Log.Error($"The analytics SDK's dependencies are unresolved: {status}");

    public Task<SdkStatus> CheckDependenciesAsync() => DependencyCheck;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        Log.Info($"Analytics event {name}: {string.Join(", ", parameters)}");
        EventLogged?.Invoke(name, parameters);
    }
}
