using HarrowDeck.Dev;

/// <summary>The runtime calls this, by its name and outside any namespace, before the Main of a <see cref="ScriptedGame"/>.</summary>
internal static class StartupHook
{
    public static void Initialize() => ScriptedGame.Attach();
}
