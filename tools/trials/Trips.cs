namespace HarrowDeck.Dev;

/// <summary>Goes from the lobby into a battle and back, to see whether anything piles up.</summary>
public static class Trips
{
    private const int LastWave = 3;

    /// <summary>Looks at every page, plays past the first core choice, gives up in mid-wave, and counts what is left in the lobby.</summary>
    public static Census Make(Player game)
    {
        foreach (var tab in new[] { "Tab_Shop", "Tab_Heroes", "Tab_Upgrade", "Tab_Battle" })
        {
            game.Click(tab);
            Look(game);
        }

        // Every trip is the same battle, so that whatever grows has leaked.
        Rng.Game.Reseed(1);
        BotBattle.Enter(game, stage: 1);
        new BattleBot(game).PlayUntil(static () => WaveManager.instance is { nowWave: LastWave, spawnedEnemyCount: > 2 });
        Look(game);
        game.LeaveBattle();
        game.Idle(5);
        game.ClosePopups();
        game.Idle(5);
        return Census.Take();
    }

    // Drawing makes things too: particles, shaped text, pixel copies of the art.
    private static void Look(Player game)
    {
        game.Idle(0.5f);
        game.Picture().Dispose();
    }
}
