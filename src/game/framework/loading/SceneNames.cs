/*
 * Keeps the scene names in one place as constants, several of which SceneLoadingManager passes to
 * SceneDirector to load and unload scenes.
 */
namespace HarrowDeck.Framework.Loading;

/// <summary>The names that the scenes are loaded by.</summary>
public static class SceneNames
{
    public const string StartUp = "Init";
    public const string Loading = "Loading";
    public const string Gate = "1_LoadingScene";
    public const string Lobby = "Lobby";
    public const string Battle = "3_GameScene";
    public const string DeckSelect = "DeckSelect";
    public const string Sample = "SampleGameScene";
}
