using HarrowDeck.Dev;

namespace HarrowDeck.Tests.PlayerData;

/// <summary>Starts the game as far as its data. It opens at noon on Wednesday, 11 March 2026.</summary>
internal static class DataGame
{
    public static UserData User => Core.DM.userData;

    /// <summary>The real lobby would change the record by itself.</summary>
    public static PlayerOptions InEmptyLobby(PlayerOptions? options = null) => (options ?? new()) with
    {
        Scene = SceneNames.Lobby,
        Arrange = () =>
        {
            SceneDirector.Register(SceneNames.Lobby, () => []);
            options?.Arrange?.Invoke();
        },
    };

    public static Player Start(PlayerOptions? options = null)
    {
        var game = Player.Start(InEmptyLobby(options));
        game.UntilCoreReady();
        return game;
    }

    public static void Reopen(this Player game, Action? whileClosed = null, PlayerOptions? options = null)
    {
        game.Restart(whileClosed, InEmptyLobby(options));
        game.UntilCoreReady();
    }

    public static void ReopenAfter(this Player game, TimeSpan absence) => game.Reopen(() => game.Clock.Advance(absence));

    public static void Skip(this Player game, TimeSpan span)
    {
        game.Clock.Advance(span);
        game.Step();
    }

    public static bool ShowsToast(string textKey) =>
        GlobalUI.instance.toastMsg is { Object.ActiveInScene: true } toast && toast.msgText.Text == Helper.GetText(textKey);
}
