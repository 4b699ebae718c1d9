namespace HarrowDeck.Dev;

// The ways into the game's scenes. All of them start as a player's game does: with the splash and the loading screen.
public sealed partial class Player
{
    /// <summary>Whether start-up, a loading screen or the gate is in front.</summary>
    public static bool IsSceneCovered =>
        SceneDirector.IsLoaded(SceneNames.StartUp) || SceneDirector.IsLoaded(SceneNames.Loading) || SceneDirector.IsLoaded(SceneNames.Gate);

    /// <summary>A new player, in the tutorial battle.</summary>
    public static Player InTutorial(PlayerOptions? options = null) => StartThen(options, static game => game.UntilSceneShows());

    /// <summary>A player past the tutorial, in the lobby.</summary>
    /// <param name="options">How to start.</param>
    /// <param name="save">Changes the save record before the game starts from it.</param>
    public static Player InLobby(PlayerOptions? options = null, Action<UserData>? save = null) => StartThen(options, game =>
    {
        game.SkipTutorial(save);
        game.UntilSceneShows();
    });

    /// <summary>A player past the tutorial, in a battle whose gate has opened and whose first choice has begun.</summary>
    /// <param name="stage">The stage, from 1.</param>
    /// <param name="deck">Five tank ids; by default the tutorial's.</param>
    /// <param name="level">The card level of every tank.</param>
    /// <param name="options">How to start.</param>
    /// <param name="save">Changes the save record before the game starts from it.</param>
    public static Player InBattle(
        int stage = 1, int[]? deck = null, int level = 1, PlayerOptions? options = null, Action<UserData>? save = null) =>
        StartThen(options, game =>
        {
            game.SkipTutorial(save);
            game.UntilSceneShows();
            game.EnterBattle(stage, deck, level);
        });

    /// <summary>Waits until the save is loaded and the tables are copied.</summary>
    public void UntilCoreReady() => Until(static () => Core.instance.IfAlive()?.AreTablesReady == true);

    /// <summary>Waits until start-up or a change of scene is over, and no loading screen or gate covers the scene.</summary>
    public void UntilSceneShows()
    {
        // A change that has just been asked for shows itself only in the next frame.
        Step();
        Until(static () => !IsSceneCovered);
    }

    /// <summary>Goes from the lobby through the gate without the start button, so at no cost in energy.</summary>
    public void EnterBattle(int stage = 1, int[]? deck = null, int level = 1)
    {
        SetOut(stage, deck, level);
        UntilSceneShows();
    }

    /// <summary>The first half of <see cref="EnterBattle"/>: the gate only begins to close.</summary>
    public static void SetOut(int stage = 1, int[]? deck = null, int level = 1)
    {
        var inputs = SceneLoader.instance;
        deck ??= [.. Core.DM.GetPlayerEquipData().Select(static hero => int.Parse(hero.key))];
        inputs.selectedTanks = [.. deck.Select(id => new CommonData.SelectedTank { id = id, level = level })];
        inputs.stageNum = Core.STATE.currentChapter = stage;
        Core.instance.SampleGameStart();
    }

    private static Player StartThen(PlayerOptions? options, Action<Player> play)
    {
        var game = Start(options ?? new PlayerOptions());
        try
        {
            play(game);
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    private void SkipTutorial(Action<UserData>? save)
    {
        Until(static () => Core.instance.isCoreReady);
        Core.DM.userData.isTutorialComplete = true;
        GameEngine.instance.isTutorial = false;
        save?.Invoke(Core.DM.userData);
        Core.DM.SaveUserData();
        if (save != null)
        {
            // Start-up works out a good deal from the record, such as the upgrades' totals.
            Restart();
        }
    }
}
