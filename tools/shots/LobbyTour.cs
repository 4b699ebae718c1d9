/*
 * Plays a mid-game save through the lobby's popups, the patrol, a reward, a level-up and the
 * settings, then restarts with the debug tools on for the cheats. The steps share one running
 * game, so each click relies on the popup the step before left open. Time is moved by hand where a
 * screen needs it.
 */
namespace HarrowDeck.Dev;

/// <summary>The lobby's main page and every popup that opens from it or from the top bar.</summary>
public sealed class LobbyTour : Tour
{
    public override string Name => "lobby";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options, static save =>
    {
        (save.level, save.exp, save.gold, save.gem, save.energy) = (12, 420, 18420, 940, 25);
        save.lastClearChapter = save.lastClearStage = 2;
        save.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
        save.getChapterRewards = ["12"];
        save.waveRecords = [new WaveRecord { stageKey = "Stage3", totalWaveCount = 20, waveCount = 12, openReward = 1 }];
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(1);
        yield return "main";

        yield return After(game, "tooltip", "WaveBox2");
        yield return After(game, "patrol-over-tooltip", "Lobby_Patrol");
        yield return After(game, "patrol-closed", "Close");
        yield return After(game, "chapters", "Lobby_Chapters");
        yield return After(game, "chapter-rewards", "Close", "Lobby_Rewards");
        yield return After(game, "chapter-rewards-first", "Close", "PreviousStage", "PreviousStage", "Lobby_Rewards");
        game.Click("Close");
        // Undoes the two PreviousStage clicks above, so the patrol opens on the stage the walk
        // began with.
        game.Click("NextStage", times: 2);
        yield return After(game, "patrol-empty", "Lobby_Patrol");

        // Moves the clock 3 hours 25 minutes on while the patrol popup stays open, and the idle
        // after it lets the popup catch up.
        game.Clock.Advance(TimeSpan.FromMinutes(205));
        game.Idle(2);
        yield return "patrol";

        yield return After(game, "quick-patrol", "Patrol_Quick");
        // One Close for the quick patrol and one for the patrol under it.
        game.Click("Close", times: 2);
        game.Click("WaveBox1");
        game.Idle(2.5f);
        yield return "reward";

        // After's rest of 0.6 seconds is short enough to catch the icons on their way.
        yield return After(game, "flying-icons", "Close");

        game.Idle(2);
        // The key "12" matches the level set in Begin. Its whole needExp comes on top of the exp
        // already held.
        Core.DM.AddUserExp(Core.RSS.GetPlayerLevelInfo("12").needExp);
        game.Idle(1);
        yield return "level-up";

        yield return After(game, "settings", "Close", "Settings");
        yield return After(game, "languages", "Language");

        game.Click("Close", times: 2);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SERVER_ERROR);
        game.Idle(1);
        yield return "welcome-back";

        game.Restart(next: new PlayerOptions { Debug = true });
        game.UntilSceneShows();
        yield return After(game, "cheats", "Cheats");
    }
}
