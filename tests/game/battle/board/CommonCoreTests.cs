/*
 * Puts each common core into force in a real battle and checks its effect on tanks, enemies, sp or
 * the base. The theory finds the core's row by type, stores it in the shared core field and picks
 * the matching check. Each check sets up the board, calls Choose at the moment it needs and
 * compares the outcome with Amount, Count or Share, which read the row, so the expected values
 * follow the data. After the check, the theory tests what holds for every core: the deck's counts,
 * the indicator and the card text.
 */
using static HarrowDeck.Battle.Board.CommonData;
using static HarrowDeck.Tests.OnTheBoard.CoreBench;

namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>Every common core, taken from a card in a running battle, does what its row and its text say.</summary>
public sealed class CommonCoreTests : IDisposable
{
    private readonly Player game = Player.InBattle();
    private CommonCore core = null!;

    /// <summary>
    /// The cases come from the enum itself, so a type added there is run at once and fails in the
    /// last arm of the switch until it has a check.
    /// </summary>
    public static TheoryData<CommonCoreType> Cores =>
        [.. Enum.GetValues<CommonCoreType>().Where(static type => type != CommonCoreType.None)];

    private int Amount => (int)core.amount;

    private int Count => (int)core.count;

    /// <summary>
    /// The row holds a percentage: an amount of 20 gives a share of 0.2.
    /// </summary>
    private float Share => core.amount / 100;

    /// <summary>
    /// Levels start at 1, so an untouched tank adds 0 and one at level 3 adds 2.
    /// </summary>
    private static int PowerUps => DeckManager.instance.deckData.Sum(static tank => PowerLevel(tank.id) - 1);

    private static CoreIndicator Indicator => CoreIndicatorController.instance.coreIndicators[0];

    private static bool IsLit => Indicator.background.Color != Indicator.backgroundInactiveColor;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cores))]
    public void ACoreHasItsOwnEffect(CommonCoreType type)
    {
        core = DataManager_A.instance.coreData.coreDatas.Single(entry => entry.commonCoreType == type);
        // The switch only selects a delegate; nothing runs before MaxOut has finished. The core
        // field must be set first, because the checks read their numbers from it.
        Action check = type switch
        {
            CommonCoreType.GoodFortuneOfBeginners => () => Promotes(destroyed: 0),
            CommonCoreType.DestructionAndCreation => () => Promotes(destroyed: Count),
            CommonCoreType.MergeAndShoot => StrikesAfterMerges,
            CommonCoreType.BargainSale => CheapensBuilding,
            CommonCoreType.BestPlay => ShortensTheCoolDown,
            CommonCoreType.TopReinforcement => () => Reinforces(cell: 2, spared: 12),
            CommonCoreType.BottomReinforcement => () => Reinforces(cell: 12, spared: 2),
            CommonCoreType.HeartOfSteel => RestoresTheBase,
            CommonCoreType.SurpriseSupply => SuppliesAfterMerges,
            CommonCoreType.MoreIsMore => () => FollowsTheTankCount(damage: Share, speed: 0, holdsAbove: true),
            CommonCoreType.LuckyNumber => () => FollowsTheTankCount(damage: 0, speed: Share, holdsAbove: false),
            CommonCoreType.BuildingOwner => PaysInterest,
            CommonCoreType.UpUpUp => PowersUpOnce,
            CommonCoreType.ThreeThreeThree => HastensOneLevel,
            CommonCoreType.NotGoingToEditIt => HastensButForbidsMerging,
            CommonCoreType.NotGoingToPowerUp => PowersUpButForbidsMore,
            CommonCoreType.DefiniteFinish => PlacesACopyWithAPowerUp,
            CommonCoreType.LowerBodyTraining => PaysForKillsBelow,
            CommonCoreType.Fertilizer => PlacesCompost,
            CommonCoreType.Adventurer => MakesOneKind,
            _ => () => Assert.Fail($"{type} has no check"),
        };
        MaxOut(TankIds.Rookie);
        check();
        game.Step();

        AssertTheDeckCountsTheBoard();
        // A core whose effect is immediate has nothing left to show, so only the others keep an
        // indicator.
        Assert.Equal(core.condition != CommonCoreEnum.Immediate, Indicator.IsRunning);
        // A brace left in the text would be a placeholder that no value has filled.
        Assert.DoesNotContain("{", CoreChips.Describe(core));
    }

    [Fact]
    public void DestructionAndCreationLeavesNoBadgeOnTheCellsThatItEmpties()
    {
        core = DataManager_A.instance.coreData.coreDatas.Single(static entry => entry.commonCoreType == CommonCoreType.DestructionAndCreation);
        // Exactly as many tanks are placed as the core destroys, so the board must end up empty
        // and no badge may keep its text.
        for (var cell = 0; cell < Count; cell++)
        {
            Place(cell, level: 2);
        }

        Choose();
        Assert.Equal(0, Cells.GetTankCount());
        Assert.All(Cells.boardCells, static cell => Assert.Equal("", cell.mergeLevelHolder.levelText.Text));
    }

    /// <summary>Powers a deck tank up to the top, as the battle does, so that the deck-count check also sees a maxed slot.</summary>
    private void MaxOut(int id)
    {
        while (PowerLevel(id) < Game.powerMaxLevel)
        {
            DeckManager.instance.PowerUpgrade(id);
        }

        game.Step();
        Assert.True(Hud.tankDeckHolders.Single(slot => slot.id == id).isMax);
    }

    /// <summary>Each deck slot, maxed or not, shows how many tanks of its kind stand on the board now, whatever placed or took them.</summary>
    private static void AssertTheDeckCountsTheBoard() => Assert.All(
        Hud.tankDeckHolders.Take(DeckManager.instance.deckData.Count),
        static slot => Assert.Equal($"{Cells.FindBaseTankWithID(slot.id).Count}", slot.countText.Text));

    private static int PowerLevel(int id) => DataManager_A.instance.tankInfoDictionary[id].powerLevel;

    private void Choose() => game.ChooseCore(core.commonCoreType);

    /// <summary>Merges two fresh tanks by hand and clears the board again. Returns how many tanks stood on it after the merge.</summary>
    private int Merge()
    {
        Place(0);
        Place(1);
        game.Idle(0.2f);
        game.Drag(0, 1);
        var tanks = Cells.GetTankCount();
        // The count is taken first, then the board is emptied, so that the next merge finds cells
        // 0 and 1 free. A plain merge returns 1; anything above that was supplied by a core.
        Cells.GetAllTankList().ForEach(static tank => Cells.DestroyTank(tank));
        return tanks;
    }

    /// <summary>
    /// Compares a tank's present fire with what it did before the core. A damage of 0.2 turns a
    /// plain hit of 10 into 12, while speed goes through the game's own cool-time formula; passing
    /// 0 for either demands that it has not changed.
    /// </summary>
    private void AssertFires(BaseTank tank, (float Hit, float Interval) plain, float damage, float speed)
    {
        var (hit, interval) = game.Watch(tank);
        Assert.Equal(plain.Hit * (1 + damage), hit, 0.01f);
        Assert.Equal(BaseTank.CoolTimeWith(plain.Interval, speed), interval, 0.03f);
    }

    private void Promotes(int destroyed)
    {
        const int Tanks = 8;
        // All tanks start at level 2, so a tank at level 3 can only have been promoted by the
        // core.
        for (var cell = 0; cell < Tanks; cell++)
        {
            Place(cell, level: 2);
        }

        Choose();
        Assert.Equal(Tanks - destroyed, Cells.GetTankCount());
        Assert.Equal(Amount, Cells.placedTanks.Count(static cell => cell.mergeLevel == 3));
        var badges = Cells.boardCells.Select(static cell => cell.mergeLevelHolder.levelText);
        // Occupied cells alone may show a badge: with 3 of the 8 tanks destroyed, 5 badges must be
        // left.
        Assert.Equal(Tanks - destroyed, badges.Count(static badge => badge is { IsRunning: true, Text.Length: > 0 }));
    }

    private void StrikesAfterMerges()
    {
        Choose();
        Waves.nowWave = 4;
        var enemy = Dummy(hp: 1_000_000);
        // The loop goes one merge past Count: the strike must come on that merge alone, and the
        // next one must not strike again.
        for (var merge = 1; merge <= Count + 1; merge++)
        {
            var before = enemy.enemyHP;
            Merge();
            // The loss is a fraction of the health just before the merge. The tolerance of 0.001
            // leaves room for about 1000 points of ordinary shots at an enemy with a million.
            Assert.Equal(merge == Count ? Share * 5 : 0, 1 - (enemy.enemyHP / before), 0.001f);
        }
    }

    private void CheapensBuilding()
    {
        Game.rollCount = 9;
        Choose();
        game.Click("Roll");
        // A battle starts with 100 sp, so having Amount left means that the roll cost Amount less
        // than that.
        Assert.Equal(Amount, Game.sp);
    }

    private void ShortensTheCoolDown()
    {
        Choose();
        Waves.isWave = true;
        game.Click("Skill");
        var usedAt = Time.Now;
        // The click makes the skill inactive; the time until it is active again is the cool-down,
        // which must be shorter by the core's share.
        game.Until(() => Skill.isActive);
        Assert.Equal(SkillManager.ChosenRow.coolTime * (1 - Share), Time.Now - usedAt, 1.0);
    }

    private void Reinforces(int cell, int spared)
    {
        var (tank, other) = (Place(cell), Place(spared));
        Dummy();
        var plain = game.Watch(tank);
        Choose();
        // The boost must still be there after 20 seconds. The tank placed next, after the pick,
        // must get it too, while the one on the other board stays as it was.
        game.Idle(20);
        AssertFires(tank, plain, Share, Share);
        AssertFires(Place(cell + 1), plain, Share, Share);
        AssertFires(other, plain, 0, 0);
    }

    private void RestoresTheBase()
    {
        Game.PlayerHit();
        Choose();
        Assert.Equal((4, 4), (Game.hP, Game.maxHP));
    }

    private void SuppliesAfterMerges()
    {
        Choose();
        for (var merge = 1; merge < Count; merge++)
        {
            Assert.Equal(1, Merge());
            Assert.Equal($"<size=56><color=#FFE34A>{merge}</color></size>/{Count}", Indicator.coreCountText.Text);
        }

        // The merge that completes the count leaves the merged tank plus the supplied ones, so
        // with an Amount of 2 there are 3.
        Assert.Equal(1 + Amount, Merge());
        Assert.True(IsLit);

        game.Idle(1.1f);
        Assert.False(IsLit);
        Assert.Contains(">0<", Indicator.coreCountText.Text);
    }

    private void FollowsTheTankCount(float damage, float speed, bool holdsAbove)
    {
        var tank = Place(0);
        Dummy();
        var plain = game.Watch(tank);
        // Together with cell 0 this makes Count - 1 tanks. For a Count of 7 the effect is then
        // tested with 6, 7 and 8 tanks: off, on, and on or off as holdsAbove says.
        for (var cell = 1; cell < Count - 1; cell++)
        {
            Place(cell);
        }

        Choose();
        AssertActs(false);
        Place(Count - 1);
        AssertActs(true);
        Place(Count);
        AssertActs(holdsAbove);

        void AssertActs(bool acts)
        {
            AssertFires(tank, plain, acts ? damage : 0, acts ? speed : 0);
            Assert.Equal(acts, IsLit);
        }
    }

    private void PaysInterest()
    {
        Choose();
        // With no tank on the board the enemies get through, so the base must not be able to fall,
        // and no kill adds sp to the interest.
        Game.Debug_InfiniteLife = true;
        Game.sp = 1000;
        game.StartWave();
        // The start is awaited first; otherwise the next wait could end before the wave has begun.
        game.Until(() => Waves.isWave);
        game.Until(() => !Waves.isWave, seconds: 120);
        // Amount is a percentage of the 1000 sp held: 10 percent pays 100, which is 10 * Amount.
        Assert.Equal(1000 + (10 * Amount), Game.sp);
    }

    private void PowersUpOnce()
    {
        var before = PowerUps;
        Choose();
        game.ChooseCore(CommonCoreType.HeartOfSteel);
        // Picking another core must not set off the power-ups again, and the untouched 100 sp show
        // that they were free.
        Assert.Equal((before + Amount, 100f), (PowerUps, Game.sp));
    }

    private void HastensOneLevel()
    {
        // Two levels side by side show that only tanks of level Count are hastened, not those one
        // below.
        var (matching, other) = (Place(0, Count), Place(1, Count - 1));
        Dummy();
        var (plain, otherPlain) = (game.Watch(matching), game.Watch(other));
        Choose();
        AssertFires(matching, plain, 0, Share);
        AssertFires(other, otherPlain, 0, 0);
        Assert.True(IsLit);

        Cells.DestroyTank(matching);
        // The light must go out as soon as the last matching tank is gone, with no step in
        // between.
        Assert.False(IsLit);
    }

    private void HastensButForbidsMerging()
    {
        var tank = Place(0);
        Place(1);
        Dummy();
        var plain = game.Watch(tank);
        Choose();
        game.ChooseCore(CommonCoreType.HeartOfSteel);
        AssertFires(tank, plain, 0, Share);

        // Dummy has set isWave, so this drag happens during a wave and is refused with a toast.
        // The same drag succeeds once isWave is off, so the ban covers waves only.
        game.Drag(0, 1);
        Assert.Equal((2, Helper.GetText("Toast_UnableMergeByChip")), (Cells.GetTankCount(), HudToast));

        Waves.isWave = false;
        game.Drag(0, 1);
        Assert.Equal(1, Cells.GetTankCount());
    }

    private void PowersUpButForbidsMore()
    {
        Game.rollCount = 1;
        // With 1000 sp at hand, the refusal below cannot be for want of sp.
        Game.GetSP(1000);
        Choose();
        game.Click("Slot1");
        // The maxed Rookie stays at the top level instead of passing it; the other tanks go from 1
        // to 1 + Amount.
        Assert.All(DeckManager.instance.deckData, tank => Assert.Equal(tank.id == TankIds.Rookie ? Game.powerMaxLevel : 1 + Amount, PowerLevel(tank.id)));
        Assert.Equal(Helper.GetText("Toast_UnableUpgradeByChip"), HudToast);
    }

    private void PlacesACopyWithAPowerUp()
    {
        Game.rollCount = 1;
        Game.GetSP(1000);
        Choose();
        game.Click("Slot2");
        // The board was empty before the click, so the one filled cell must be the copy, at level
        // 1 and of the slot's kind.
        var copy = Assert.Single(Cells.placedTanks, static cell => !cell.IsEmpty);
        Assert.Equal((Hud.tankDeckHolders[2].id, 1), (copy.iD, copy.mergeLevel));
        Assert.True(Indicator.isCoreActiveRoutine);
    }

    private void PaysForKillsBelow()
    {
        Choose();
        Assert.Equal(PayForAKill(cell: 2) + Amount, PayForAKill(cell: 12));

        float PayForAKill(int cell)
        {
            var (tank, enemy, before) = (Place(cell), Dummy(hp: 2), Game.sp);
            game.Until(() => enemy.isDead);
            // The tank is removed after its kill, so that the next enemy can only be shot from the
            // other cell.
            Cells.DestroyTank(tank);
            return Game.sp - before;
        }
    }

    private void PlacesCompost()
    {
        Place(19, id: TankIds.Longshot);
        Choose();
        Assert.Equal(Amount, Cells.FindBaseTankWithID(TankIds.Compost).Count);

        game.Drag(Cells.FindBaseTankWithID(TankIds.Compost)[0].position, 19);
        // Compost raises the tank it is dropped on by one level and leaves its kind alone, so
        // Longshot goes from 1 to 2.
        Assert.Equal((TankIds.Longshot, 2), (Cells.placedTanks[19].iD, Cells.placedTanks[19].mergeLevel));
    }

    private void MakesOneKind()
    {
        foreach (var (cell, tank) in DeckManager.instance.deckData.Index())
        {
            // Each kind gets its own level, 1 to 5, so the last check can tell that the kinds were
            // changed while every level stayed in its cell.
            Place(cell, level: cell + 1, tank.id);
        }

        Choose();
        Assert.Single(Cells.Tanks.DistinctBy(static tank => tank.id));
        Assert.Equal([1, 2, 3, 4, 5], Cells.placedTanks.Take(5).Select(static cell => cell.mergeLevel));
    }
}
