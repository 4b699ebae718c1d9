namespace HarrowDeck.Dev;

// Straight to a boss, past the waves before it.
public sealed partial class Player
{
    /// <summary>The first stage that ends with this boss.</summary>
    public static int StageOf(string npcID) => JsonParser.instance.masterJson.Stage.ToList().FindIndex(stage => stage.boss == npcID) + 1;

    /// <summary>Stands first-level tanks of the deck on these cells, at no cost.</summary>
    public static void PlaceTanks(params int[] cells)
    {
        var deck = DeckManager.instance.deckData;
        foreach (var cell in cells)
        {
            TankManager.instance.SetTankData(deck[cell % deck.Count].id, cell, 0, false);
        }
    }

    /// <summary>From the lobby: enters the boss's stage with tanks on the given cells, and returns the boss as it appears.</summary>
    public BaseBoss MeetBoss(string npcID, params int[] cells)
    {
        EnterBattle(StageOf(npcID));
        PlaceTanks(cells);
        StartWave(WaveManager.BossWave);
        Until(static () => WaveManager.instance.spawnedEnemyCount > 0);
        return All<BaseBoss>().Single();
    }

    /// <summary>Gives the battle up and goes back to the lobby.</summary>
    public void LeaveBattle()
    {
        Click("Pause");
        Click("Battle_GiveUp");
        Click("Confirm");
        Click(UntilResult().buttonReturn);
        Until(static () => !SceneDirector.IsLoaded(SceneNames.Battle));
        UntilSceneShows();
    }
}
