/*
 * The shorter constructors take the environment and the game ID from VelmorConfig and chain to the
 * full one, whose initializers build both records once. The core copies the references and later
 * replaces only its own user property.
 */
using Velmor.Configuration;

namespace Velmor.Analytics.EventLogging;

/// <summary>What the event-logging client is set up with.</summary>
public sealed class EventLogClientConfig(Env env, int gameId, string country, LoggerOptions defaultLoggerOptions)
{
    /// <summary>
    /// GetEnv throws for an unknown environment, so no config comes into being then.
    /// </summary>
    public EventLogClientConfig(int gameId, string country, LoggerOptions defaultLoggerOptions)
        : this(GetEnv(), gameId, country, defaultLoggerOptions)
    {
    }

    public EventLogClientConfig(string country, LoggerOptions defaultLoggerOptions)
        : this(VelmorConfig.Game.Id, country, defaultLoggerOptions)
    {
    }

    public EventLogConfig EventLogConfig { get; } = new(env, gameId, SenderType.Client);

    /// <summary>
    /// User ID and time start empty; the core fills them through SetUserId and at each send.
    /// </summary>
    public EventLogUserProperty EventLogUserProperty { get; } = EventLogUserPropertyFactory.Create(AppInfo.Version, GetOs(), country);

    public LoggerOptions DefaultLoggerOptions => defaultLoggerOptions;

    public static Env GetEnv() => VelmorConfig.Env.Current switch
    {
        AppEnv.DEV => Env.dev,
        AppEnv.QA => Env.qa,
        AppEnv.PROD => Env.prod,
        _ => throw new InvalidOperationException(
            "어떤 환경인지 알 수 없습니다. Define Symbol로 앱의 환경을 구성해주세요. Dev 환경: DEV 혹은 FERNWAY_DEV\n"
            + "QA 환경: QA 혹은 FERNWAY_QA\nProduction 환경: PROD 혹은 FERNWAY_PROD"),
    };

    /// <summary>
    /// Every system other than iOS and Android, desktops included, reports "EDITOR".
    /// </summary>
    public static string GetOs() => OperatingSystem.IsIOS() ? "IOS" : OperatingSystem.IsAndroid() ? "ANDROID" : "EDITOR";
}
