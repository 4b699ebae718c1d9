/*
 * Tests the screen where tanks and their levels are chosen, and follows that choice into storage,
 * the lobby preview and battle. InEditor starts the game on this scene, optionally with a stored
 * deck, and opens the editor. The tests then click entries by name and compare SceneLoader's
 * selected tanks, the labels or the saved JSON.
 */
namespace HarrowDeck.Tests.GameLobby;

public class DeckScreenTests
{
    /// <summary>
    /// Evaluated afresh on each use, so it shows the deck as it is at that moment, in the order of
    /// choice.
    /// </summary>
    private static IEnumerable<int> Deck => SceneLoader.instance.selectedTanks.Select(static tank => tank.id);

    [Fact]
    public void ASixthTankWaitsForAFreePlace()
    {
        using var game = InEditor(stored: null);
        Assert.Equal(5, game.FindAll("Check").Count);

        // Five places are taken, so this click must change nothing. Once 1004 is removed, 1005
        // goes to the end of the deck and not into the gap.
        game.Click("Tank1005/Portrait");
        Assert.Equal([1001, 1004, 1101, 1306, 1203], Deck);

        game.Click("Tank1004/Portrait");
        game.Click("Tank1005/Portrait");
        Assert.Equal([1001, 1101, 1306, 1203, 1005], Deck);
    }

    [Fact]
    public void TheChoiceIsStoredShownAfterARestartAndTakenIntoBattle()
    {
        using var game = InEditor("[]");
        game.Click("Tank1101/Portrait");
        game.Click("Tank1101/+1", times: 5);
        game.Click("Tank1001/Portrait");
        game.Click("Deck_Done");
        // The deck is stored in the order of choice, with 1101 before 1001, and a tank that was
        // never levelled is stored with level 0.
        Assert.Equal("""[{"id":1101,"level":5},{"id":1001,"level":0}]""", Prefs.GetString("SelectedTanks"));

        game.Restart();
        game.UntilSceneShows();
        Assert.Equal(("LV 5", "LV 0", ""), (game.TextOf("Preview0"), game.TextOf("Preview1"), game.TextOf("Preview2")));
        game.Click("Deck_Edit");
        var marked = game.All<DeckSelect>().Where(static entry => entry.isMark);
        // The editor lists tanks in its own order, so the marked entries come out as 1001 and
        // 1101, the reverse of the deck.
        Assert.Equal([(1001, 0), (1101, 5)], marked.Select(static entry => (entry.id, entry.level)));

        game.Click("Deck_Done");
        game.Click("Lobby_Start");
        game.UntilSceneShows();
        Assert.False(game.Sees("DeckScreen"));
        game.Click("Roll", times: 3);
        game.Idle(1);
        // The level chosen in the editor must reach the data that battle works with.
        Assert.Equal(5, DataManager_A.instance.tankInfoDictionary[1101].level);
        Assert.Equal(3, game.All<BaseTank>().Count);
        Assert.Equal(2, game.All<TankDeckHolder>().Count);
        game.Click("Wave");
        game.Idle(5);
        game.Click("Skill");
        game.Idle(10);
    }

    [Fact]
    public void AnEmptiedDeckCannotStart()
    {
        using var game = InEditor("""[{"id":1001,"level":3}]""");
        game.Click("Tank1001/Portrait");
        game.Click("Deck_Done");

        // The deck was not empty at the start, so this also shows that the play button follows a
        // change made in the editor.
        Assert.False(MainScreenManager.instance.playBtn.Interactable);
        Assert.True(game.Sees("Deck_Empty"));
        Assert.Equal("", game.TextOf("Preview0"));
    }

    [Fact]
    public void LevelsStopAt99AndDecideTheGrade()
    {
        using var game = InEditor("[]");
        var entry = game.Find("Tank1001").Require<DeckSelect>();
        // The levels come in pairs on either side of a limit: 18 is still Common and 19 is Rare,
        // 78 is Legendary and 79 is Myth.
        foreach (var (level, grade) in ((int, string)[])[(18, "Common"), (19, "Rare"), (78, "Legendary"), (79, "Myth"), (98, "Myth")])
        {
            game.Find("AllLevels").Require<Slider>().Value = level;
            Assert.Equal(($"LV {level}", grade), (entry.levelText.Text, entry.gradeText.Text));
        }

        // The entry stands at 98 after the loop, so adding 10 must stop at 99 instead of reaching
        // 108.
        game.Click("Tank1001/+10");
        Assert.Equal(("LV 99", "Myth"), (entry.levelText.Text, entry.gradeText.Text));
        game.Click("Tank1001/Reset");
        Assert.Equal(0, entry.level);
    }

    /// <summary>
    /// Null writes no preference at all, which gives the default deck of five. "[]" stores a deck
    /// that is deliberately empty.
    /// </summary>
    private static Player InEditor(string? stored)
    {
        var game = Player.Start(new PlayerOptions
        {
            Scene = SceneNames.DeckSelect,
            Arrange = stored == null ? null : () => Prefs.SetString("SelectedTanks", stored),
        });
        game.UntilSceneShows();
        game.Click("Deck_Edit");
        return game;
    }
}
