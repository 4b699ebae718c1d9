using System.Reflection;

namespace HarrowDeck.Framework;

/// <summary>The game's name and version, as the build gave them.</summary>
public static class AppInfo
{
    private static readonly Assembly Game = typeof(AppInfo).Assembly;

    public static string ProductName { get; } = Game.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = Game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
}
