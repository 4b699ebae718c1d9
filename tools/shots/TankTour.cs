namespace HarrowDeck.Dev;

/// <summary>Every tank side by side at its size in play.</summary>
public sealed class TankTour : Tour
{
    public override string Name => "tanks";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options);

    protected override IEnumerable<string> Walk(Player game)
    {
        UIManager.instance.waveStartBtn.SetActive(false);

        // A deck holds five tanks, so the whole catalogue poses as bare art on the cells and on the road below them.
        foreach (var (index, tank) in DataManager_A.instance.tankDatas.Index())
        {
            var place = index < TankManager.CellCount
                ? TankManager.instance.boardCells[index].Object.Position
                : new Vector2((index - TankManager.CellCount - 0.5f) * 1.65f, -2.2f);
            var model = new SceneObject(tank.tankName) { LocalPosition = place };
            TankRigLayout.Gun(model, tank.iD);
            model.Spawn();
        }

        game.Idle(1);
        yield return "all";
    }
}

/// <summary>The tanks whose work is the most visible, at work.</summary>
public sealed class TankFightTour : Tour
{
    private static readonly int[][] Decks =
    [
        [TankIds.Hive, TankIds.Magma, TankIds.Sparky, TankIds.Jolt, TankIds.Stella],
        [TankIds.Bugler, TankIds.Dynamo, TankIds.Champ, TankIds.Sprout, TankIds.Scorch],
    ];

    public override string Name => "fight";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        foreach (var (number, deck) in Decks.Index())
        {
            game.EnterBattle(stage: 14 + (4 * number), deck);
            for (var cell = 0; cell < 15; cell++)
            {
                Player.Place(deck[cell * 2 % deck.Length], cell, 1 + (cell % 3));
            }

            game.StartWave(15);
            game.Idle(9.1f);
            yield return $"{number + 1}";
            Core.instance.GoToScene(SceneNames.Lobby);
            game.UntilSceneShows();
        }
    }
}
