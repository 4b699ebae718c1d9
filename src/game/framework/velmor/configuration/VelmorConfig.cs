using System.Runtime.CompilerServices;

namespace Velmor.Configuration;

/// <summary>The back end that a build talks to.</summary>
public enum AppEnv
{
    UNSET,
    DEV,
    QA,
    PROD,
}

/// <summary>The kind of device that a build runs on.</summary>
public enum PlatformType
{
    NotSupported,
    Editor,
    Android,
    IOS,
    StandAlone,
    WebGL,
}

/// <summary>What was fixed when the game was built: its environment, its platform and its id.</summary>
public static class VelmorConfig
{
    /// <summary>How the code was built.</summary>
    public static class Build
    {
        public const bool IsServer = false;
#if DEBUG
        public const bool IsDevelopment = true;
#else
        public const bool IsDevelopment = false;
#endif

        public static bool IsAheadOfTime => !RuntimeFeature.IsDynamicCodeCompiled;

        public static bool IsJustInTime => RuntimeFeature.IsDynamicCodeCompiled;
    }

    /// <summary>Chosen with the build property AppEnv; without it a release build is PROD and any other DEV.</summary>
    public static class Env
    {
        public const EnvDefinitionFlags EnvFlags = EnvDefinitionFlags.None
#if DEV || FERNWAY_DEV
            | EnvDefinitionFlags.DEV
#endif
#if QA || FERNWAY_QA
            | EnvDefinitionFlags.QA
#endif
#if PROD || FERNWAY_PROD
            | EnvDefinitionFlags.PROD
#endif
            ;

        [Flags]
        public enum EnvDefinitionFlags : byte
        {
            None = 0,
            DEV = 1,
            QA = 2,
            PROD = 4,
        }

        /// <summary>Of several definitions, the one furthest from production counts.</summary>
        public static AppEnv Current =>
            EnvFlags.HasFlag(EnvDefinitionFlags.DEV) ? AppEnv.DEV
            : EnvFlags.HasFlag(EnvDefinitionFlags.QA) ? AppEnv.QA
            : EnvFlags.HasFlag(EnvDefinitionFlags.PROD) ? AppEnv.PROD
            : AppEnv.UNSET;

        public static bool IsDevelopment => Current == AppEnv.DEV;

        public static bool IsQa => Current == AppEnv.QA;

        public static bool IsProduction => Current == AppEnv.PROD;

        public static bool IsUnset => Current == AppEnv.UNSET;

        public static string GetEnvDefinitionStrings() => string.Concat(Enum.GetValues<EnvDefinitionFlags>()
            .Where(static flag => (EnvFlags & flag) != 0)
            .Select(static flag => $"{flag}\n"));
    }

    /// <summary>The id by which the services know this game.</summary>
    public static class Game
    {
        public static int Id => VelmorConfigAsset.GameId;

        public static bool HasId => VelmorConfigAsset.IsGameIdAssigned;
    }

    /// <summary>The game is built for desktops only.</summary>
    public static class Platform
    {
        public const PlatformType Current = PlatformType.StandAlone;
        public const bool IsEditor = Current == PlatformType.Editor;
        public const bool IsAndroid = Current == PlatformType.Android;
        public const bool IsIOS = Current == PlatformType.IOS;
        public const bool IsStandAlone = Current == PlatformType.StandAlone;
        public const bool IsWebGL = Current == PlatformType.WebGL;
        public const bool IsNotSupported = Current == PlatformType.NotSupported;

        public static bool IsStandAloneWindows => IsStandAlone && OperatingSystem.IsWindows();

        public static bool IsStandAloneMac => IsStandAlone && OperatingSystem.IsMacOS();

        public static bool IsStandAloneLinux => IsStandAlone && OperatingSystem.IsLinux();

        public static bool IsEditorWindows => IsEditor && OperatingSystem.IsWindows();

        public static bool IsEditorMac => IsEditor && OperatingSystem.IsMacOS();

        public static bool IsEditorLinux => IsEditor && OperatingSystem.IsLinux();
    }
}
