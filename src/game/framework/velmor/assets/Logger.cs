/*
 * Puts one coloured tag before the package's messages, so that they can be told apart in the log.
 */
namespace Velmor.ZombieAssets;

/// <summary>The package's tagged log lines.</summary>
internal static class Logger
{
    public const string Prefix = "<color=#6B8E23>[ZombieAsset]</color> ";

    public static void Info(string message) => Log.Info($"{Prefix}{message}");

    public static void Error(string message) => Log.Error(Prefix + message);
}
