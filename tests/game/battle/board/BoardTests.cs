/*
 * Plays on the board of a running battle: tanks are placed by cell and level, dragged, buffed or
 * destroyed, and the board is read back afterwards. Each test gets its own game with a fixed deck
 * of five, started by the field initialiser and disposed at the end. The game, and with it buff
 * times and drags, moves on when a test steps or idles it.
 */
using static HarrowDeck.Battle.Board.TankIds;

namespace HarrowDeck.Tests.OnTheBoard;

public sealed class BoardTests : IDisposable
{
    private readonly Player game = Player.InBattle(deck: [Rookie, Longshot, Joker, Champ, Hive]);

    private static TankManager Board => TankManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Besides equal kinds and levels, a Joker matches another kind at its own level. Level 6
    /// refuses even an equal pair, while level 7 merges again.
    /// </summary>
    [Theory]
    [InlineData(Rookie, 2, Rookie, 2, true)]
    [InlineData(Joker, 3, Longshot, 3, true)]
    [InlineData(Rookie, 1, Longshot, 1, false)]
    [InlineData(Joker, 1, Rookie, 2, false)]
    [InlineData(Rookie, 6, Rookie, 6, false)]
    [InlineData(Rookie, 7, Rookie, 7, true)]
    public void ADropMergesOnlyAMatchingPair(int from, int fromLevel, int to, int toLevel, bool merges)
    {
        var dragged = Player.Place(from, 0, fromLevel);
        Player.Place(to, 12, toLevel);

        game.Drag(fromCell: 0, toCell: 12);
        game.Idle(0.2f);

        // Level 0 stands for the emptied cell, so two Rookies at 2 give (0, 3), while a refused
        // drop leaves both levels as they were.
        Assert.Equal(merges ? (0, toLevel + 1) : (fromLevel, toLevel), (Board.placedTanks[0].mergeLevel, Board.placedTanks[12].mergeLevel));
        Assert.True(merges || dragged.Object.Position == Board.boardCells[0].Object.Position);
        // The counts kept for each kind must follow the merge, or they would drift from what
        // stands on the board.
        Assert.Equal(Board.GetTankCount(), DataManager_A.instance.tankInfoDictionary.Values.Sum(info => info.count));
    }

    [Theory]
    [InlineData(Compost, Longshot)]
    [InlineData(Longshot, Compost)]
    [InlineData(Dud, Longshot)]
    [InlineData(Longshot, Dud)]
    public void AFillerLiftsTheOtherTankAndKeepsItsKind(int from, int to)
    {
        Player.Place(from, 0, 2);
        Player.Place(to, 1, 2);

        game.Drag(fromCell: 0, toCell: 1);

        // The result is the same whichever of the two is dragged, so the kind cannot simply come
        // from the dragged tank or from the target.
        Assert.Equal((Longshot, 3), (Board.placedTanks[1].iD, Board.placedTanks[1].mergeLevel));
    }

    [Theory]
    [InlineData("the dragged tank is destroyed", 1)]
    [InlineData("the game is paused", 1)]
    [InlineData("a core choice opens", 1)]
    [InlineData("another tank is destroyed", 2)]
    public void ADragIsCancelledOnlyByWhatConcernsIt(string meanwhile, int levelAfter)
    {
        var (dragged, bystander) = (Player.Place(Rookie, 0), Player.Place(Longshot, 5));
        Player.Place(Rookie, 1);
        game.Press(Player.CellPoint(0));
        game.MoveTo(Player.CellPoint(1));

        // Only the two cases about destruction name a tank. The others pass null, which must leave
        // the board alone.
        Board.DestroyTank(meanwhile.EndsWith("destroyed") ? (meanwhile.StartsWith("another") ? bystander : dragged) : null);
        Time.Scale = meanwhile == "the game is paused" ? 0 : 1;
        GameManager.instance.isApplyingCore = meanwhile == "a core choice opens";
        // Lets the game notice the change before the button is released. A level of 1 afterwards
        // means that the drag was cancelled, 2 that it went through and merged.
        game.Step();
        game.Release();

        Assert.Equal((levelAfter, false), (Board.placedTanks[1].mergeLevel, Board.isDragging));
        // Cancelled or not, a drag must leave no cell marked and no pointer area switched on.
        Assert.All(Board.boardCells, cell => Assert.False(cell.inactiveTile.Active || cell.pointerArea.Enabled));
    }

    [Fact]
    public void ATakenCellRefusesASecondTank()
    {
        // Announced before the second placement, which is refused with this error and returns
        // null.
        game.ExpectError("Cell 3 is taken");
        Player.Place(Rookie, 3);

        Assert.Null(Board.SetTankData(Longshot, 3, 0, false));
        Assert.Equal((Rookie, 1), (Board.placedTanks[3].iD, Board.Tanks.Count));
    }

    [Fact]
    public void ADeckOfOnlyABannedJokerStillDraws()
    {
        // With the other entries gone, the draw has nothing to turn to but the banned Joker and
        // must still return it.
        DeckManager.instance.deckData.RemoveAll(entry => entry.id != Joker);
        Player.GiveCore(Joker, TankCores.B);

        Assert.Equal(Joker, Board.FindRandomDeckId());
    }

    [Fact]
    public void EachBuffAmountComesOffOnce()
    {
        var tank = Player.Place(Rookie, 0);
        CommonData.BuffData Stacking(float amount, float seconds) =>
            new() { id = 7, buff = Buff.attackDamage, canOverlapEffect = true, amount = amount, duration = seconds };

        // Removed long before its 2 seconds are up. If its expiry took the amount off again,
        // attack speed would end at -0.5 instead of 0.
        tank.PutBuff(Buffs.Renewable("removed early", 5, Buff.attackSpeed, 0.5f, 2));
        tank.RemoveBuff(5);
        tank.PutBuff(Stacking(0.25f, 1));
        tank.PutBuff(Stacking(0.5f, 2));
        Assert.Equal(0.75f, tank.buffs[0]);

        // At 1.5 s only the buff of one second has run out, so 0.75 loses 0.25 and keeps 0.5. The
        // other ends at 2 s, before the last check.
        game.Idle(1.5f);
        Assert.Equal(0.5f, tank.buffs[0]);

        game.Idle(1);
        Assert.Equal((0, 0), (tank.buffs[0], tank.buff_attackSpeed));
    }

    [Fact]
    public void ASlowingBuffStretchesTheWaitAndNeverShortensIt()
    {
        var tank = Player.Place(Rookie, 0);
        CoreBench.Dummy();
        var plain = game.Watch(tank).Interval;

        tank.PutBuff(Buffs.Renewable("slowed", 5, Buff.attackSpeed, -0.5f));
        // A slowdown of 0.5 is too small to lengthen the wait, and it must not shorten it either.
        Assert.Equal(plain, game.Watch(tank).Interval, 0.03f);

        // A different id lets this one add to the first. Together they make -2, which doubles the
        // wait.
        tank.PutBuff(Buffs.Renewable("slowed more", 6, Buff.attackSpeed, -1.5f));
        Assert.Equal(2 * plain, game.Watch(tank).Interval, 0.03f);
    }

    [Fact]
    public void ASharedBuffThatRunsOutNeverTurnsPermanent()
    {
        // One buff object is used for two tanks and a tile, so what happens to it in one place
        // could show up in another.
        var shared = Buffs.Renewable("shared", 9, Buff.attackDamage, 0.5f, duration: 1);
        Player.Place(Rookie, 0).PutBuff(shared);
        Player.Place(Rookie, 1).PutBuff(shared);
        game.Idle(0.5f);
        Board.SetTileBuff(shared, firstCell: 5, cellCount: 1);
        game.Idle(0.7f);

        // Placed at 1.2 s, when the tanks' second is over but one counted from the laying of the
        // tile would last until 1.5 s. Two seconds later the bonus has to be gone in any case.
        var latecomer = Player.Place(Rookie, 5);
        game.Idle(2);
        Assert.Equal(0, latecomer.buff_attackDamage);
    }

    [Fact]
    public void ATankWithoutAnEquippedCardCountsAsCommon()
    {
        var (data, heroes) = (DataManager_A.instance, Core.DM.userData.equipCharacter);
        heroes.ForEach(hero => hero.grade = (int)CommonData.TankGrade.myth);
        // Only the first hero keeps a card, so Champ has none, although each card was of the myth
        // grade just before.
        heroes.RemoveRange(1, heroes.Count - 1);
        PoolManager.instance.DeleteAllPool();
        // The managers are set up again so that grades and damage are worked out from the changed
        // cards.
        data.InitDataManager();
        DeckManager.instance.InitDeckManger();

        Assert.Equal((-1, CommonData.TankGrade.common), (data.GetTankGrade(Champ), data.tankInfoDictionary[Champ].grade));
        Assert.Equal(JsonParser.instance.tankInfoV2Dictionary[Champ].DMG, data.GetTankDMG(Champ, 1));
    }

    [Fact]
    public void DronesFromThePoolStillPickUpAFasterCore()
    {
        var hive = (Tank_1302)Player.Place(Hive, 0);
        var used = new HashSet<SceneObject>();
        do
        {
            game.Step();
            hive.ResetDrone();
        }
        while (used.Add(hive.holder!));

        // Add returns false once a holder turns up a second time, so from here on the hive has one
        // that came back from the pool.
        var drones = hive.holder!.Require<DroneHolder>();
        var plainSpeed = drones.rotationSpeed;
        var info = DataManager_A.instance.tankInfoDictionary[Hive];
        (info.core, info.grade, info.tankData.cores[TankCores.B].amount) = (TankCores.B, CommonData.TankGrade.myth, 3);
        // The core arrives while the drones are already out, and they have to take it up without
        // being reset. An amount of 3 triples their speed.
        game.Idle(1.1f);
        Assert.Equal(3 * plainSpeed, drones.rotationSpeed);
    }

    [Fact]
    public void AHiveKeepsItsDronesAtAnyLevelAndTakesThemWithIt()
    {
        Player.GiveCore(Hive, TankCores.B);
        var hive = Player.Place(Hive, 0, level: 12);
        game.Step();
        Assert.Equal(8, game.All<Drone>().Count);

        Board.DestroyTank(hive);
        // Starting a wave after the hive is gone must not bring its drones back.
        game.StartWave();
        Assert.Empty(game.All<Drone>());
    }
}
