/*
 * The constructor with typed arguments turns them into payload texts, so game 7 in qa from the
 * client becomes "7", "qa", "2" and "0.0.2", while JSON reading takes the texts as they are.
 */
using System.Text.Json.Serialization;

namespace Velmor.Analytics.EventLogging;

/// <summary>What every payload says of the game that sent it.</summary>
[method: JsonConstructor]
public sealed record EventLogConfig(string GameId, string Env, string SenderType, string LogApiVersion)
{
    public EventLogConfig(Env env, int gameId, SenderType senderType)
        : this(
            gameId.ToString(CultureInfo.InvariantCulture),
            env.ToString(),
            senderType == EventLogging.SenderType.Server ? "1" : "2",
            "0.0.2")
    {
    }
}
