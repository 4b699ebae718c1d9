/*
 * Puts bosses into real battles and measures their skills by game time, position, HP and board
 * state. The main theory finds the boss types by reflection, meets each one, picks a check by its
 * type and then kills it to see the stage clear. Other tests cover what a skill leaves behind when
 * the battle is left, the payment for a kill, the stage rates and a few pure calculations. The
 * checks share the Player made for the test and read the battle's managers through static
 * instances, so a battle has to be entered first. Many steps are timed from where the step before
 * ended, so their order matters.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>Each boss's own skill in a running battle. A boss of the catalogue without a check here fails.</summary>
public sealed class BossTests : IDisposable
{
    private readonly Player game = Player.InLobby();

    /// <summary>
    /// Found by reflection, so a new concrete subclass of BaseBoss joins the theories by itself.
    /// The type name doubles as the npcID given to MeetBoss.
    /// </summary>
    public static TheoryData<string> Bosses =>
    [
        .. typeof(BaseBoss).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseBoss)) && !type.IsAbstract)
            .Select(type => type.Name),
    ];

    public static TheoryData<int> EveryStage => [.. Enumerable.Range(1, DataManager.LastStage)];

    private static TankManager Board => TankManager.instance;

    private static EnemyFinder Finder => EnemyFinder.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCatalogueHoldsEveryBossWithItsOwnDeathSoundAndADescription()
    {
        var master = JsonParser.instance;
        // One boss may guard several stages, so repeated rows are dropped before the prefabs are
        // built.
        var rows = master.masterJson.Stage.Select(stage => master.npcInfoDictionary[stage.boss]).Distinct().ToList();
        var built = rows.ConvertAll(row => DataManager_A.instance.GetBossData(row.npcPrefab)!.prefab.Build().Require<BaseBoss>());

        // Both sides are sorted and compared whole: a type without a row fails, and so does a type
        // that two different rows build.
        Assert.Equal(((IEnumerable<string>)Bosses).Order(), built.Select(boss => boss.GetType().Name).Order());
        Assert.Distinct(built.Select(boss => AudioClip.Find(boss.bossDeadSound)!.Name));
        // The description is formatted with the row's two extras, and a brace or square bracket
        // left in the result fails.
        Assert.All(rows, row => Assert.DoesNotMatch("[{\\[]", string.Format(Helper.GetText($"Des_{row.npcID}"), row.extraA, row.extraB)));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossUsesItsSkillAndItsDeathClearsTheStage(string npcID)
    {
        var boss = game.MeetBoss(npcID);
        // The check is chosen by the type of the boss that was met, not by its name. A type
        // without an arm throws, which is how a boss lacking a check fails.
        Action<BaseBoss> check = boss switch
        {
            Boss12 => WalksUpTheRoadAndBack,
            Boss13 => SummonsDuds,
            Boss_14 => EatsToHeal,
            Boss_15 => OnlyWalks,
            Boss16 => Teleports,
            Boss17 => DashesToMagnetsThatStand,
            Boss18 => SplitsOffJellies,
            Boss_20 => FreezesTanks,
            Boss_A => PaintsTheBoard,
            Boss_B => ShieldsItself,
            Boss_C => RollsItsDie,
            Boss_D => DropsMeteors,
            _ => throw new NotSupportedException($"{npcID} has no check."),
        };
        check(boss);

        var kills = Core.DM.userData.totalMonsterKillCount;
        // Two huge hits in a row must still count one kill and play the death sound once.
        Hit(boss, boss.maxEnemyHP * 1000);
        Hit(boss, boss.maxEnemyHP * 1000);
        Assert.Equal(kills + 1, Core.DM.userData.totalMonsterKillCount);
        Assert.Equal(1, Mixer.Current.TimesPlayed(boss.bossDeadSound));
        game.UntilResult(seconds: 20);
        Assert.Equal(WaveManager.BossWave + 1, WaveManager.instance.nowWave);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void LeavingDuringASkillLeavesNothingBehind(string npcID)
    {
        game.EnterBattle();
        game.Idle(2);
        // The yardstick is a battle entered and idled for the same two seconds with no boss met,
        // so routines and tweens that a battle runs anyway are in both counts.
        var fresh = Census();
        game.LeaveBattle();

        BossTour.PlayToSkill(game, game.MeetBoss(npcID, 0, 1, 7, 12, 18));
        game.LeaveBattle();
        game.EnterBattle();
        game.Idle(2);
        Assert.Equal(fresh, Census());

        // Long enough for any skill that had outlived its battle to strike.
        Player.PlaceTanks(0, 5);
        game.Idle(15);
        // Both tanks must be unfrozen and at their ordinary attack speed. The count of two also
        // rules out tanks added by a summoning or lost to a meteor, and the camera must be back at
        // its origin.
        Assert.Equal(2, Board.Tanks.Count(tank => !tank.isTimeStop && tank.buff_attackSpeed == 0));
        Assert.Equal(2, Board.GetTankCount());
        Assert.Equal(Vector2.Zero, Camera.Main!.Object.Position);

        (int, int, int, float) Census() =>
            (game.All<Enemy>().Count + game.All<Meteor>().Count, Runtime.Current.RoutineCount, Tween.Count, Time.Scale);
    }

    /// <summary>
    /// The core's amount of 5.5 tells the two cases apart: sp rises by 5 for Boss18, which rounds
    /// down, and by 5.5 for Boss_B. The second hit must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(nameof(Boss18), true)]
    [InlineData(nameof(Boss_B), false)]
    public void ABossWithADamageRuleOfItsOwnPaysForItsKillOnce(string npcID, bool roundsDown)
    {
        var boss = game.MeetBoss(npcID);
        Player.GiveCore(TankIds.Tether, TankCores.B);
        DataManager_A.instance.GetTankCore(TankIds.Tether).amount = 5.5f;
        boss.StackDebuff(new DebuffStack(DebuffType.paralysis, 0, 9, TankIds.Tether));
        var sp = GameManager.instance.sp;
        Hit(boss, boss.maxEnemyHP * 1000);
        Hit(boss, boss.maxEnemyHP * 1000);
        Assert.Equal(sp + (roundsDown ? 5 : 5.5f), GameManager.instance.sp);
    }

    /// <summary>
    /// A boss met in its stage's battle has its row's HP multiplier times the stage's boss HP rate times the stage's base HP, and its
    /// row's speed times the stage's boss speed rate: one boss row can guard several stages, each with its own share of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryStage))]
    public void EachStagesBossTakesItsRowAtThatStagesOwnRates(int stage)
    {
        var figures = Stages.Row(stage);
        var row = JsonParser.instance.npcInfoDictionary[figures.boss];
        game.EnterBattle(stage);
        game.StartWave(WaveManager.BossWave);
        // Waiting for the first spawn matters, since Single throws when there is no boss yet.
        game.Until(static () => WaveManager.instance.spawnedEnemyCount > 0);
        var boss = game.All<BaseBoss>().Single();
        Assert.Equal(row.npcPrefab, boss.npcPrefabID);
        Assert.Equal(
            (row.hPMultiplier * figures.bossHpRate * figures.baseNPCHP, row.speed * figures.bossSpeedRate),
            (boss.maxEnemyHP, boss.originSpeed));
    }

    [Fact]
    public void ABossKilledDuringItsWarningDropsNoMeteor()
    {
        var boss = game.MeetBoss(nameof(Boss_D));
        game.Until(() => boss.isCasting);
        // The look for a meteor comes 4.5 seconds after the cast began, shortly before the five
        // seconds at which DropsMeteors expects tanks to be lost.
        game.Idle(2);
        Hit(boss, boss.maxEnemyHP);
        game.Idle(2.5f);
        Assert.False(game.Sees("Meteor"));
    }

    /// <summary>
    /// The whole part is the speed, and the digits after the point are read as a number of their
    /// own: 2.3 gives 3, 2.05 gives 5 and a plain 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 2, 3)]
    [InlineData(2.05f, 2, 5)]
    [InlineData(3f, 3, 0)]
    public void ADiceParameterIsTwoNumbers(float parameter, int speed, int heal) =>
        Assert.Equal((speed, heal), Boss_C.SplitParameter(parameter));

    /// <summary>
    /// Asking for 25 gives each of the 20 cells exactly once. The result is sorted because its
    /// order is not part of the rule.
    /// </summary>
    [Fact]
    public void MoreMeteorsThanCellsCoverTheBoardOnce() => Assert.Equal(Enumerable.Range(0, 20), MeteorBoss.GetMeteorArea(25).Order());

    private static Vector2 Point(int index) => WaveManager.instance.wavePoints[index].Position;

    /// <summary>
    /// The areas are not exclusive: an enemy can be in both at once, as at Point(2), or in neither,
    /// as the last magnet is.
    /// </summary>
    private static (bool A, bool B) Areas(Enemy enemy) => (Finder.areaA.Contains(enemy), Finder.areaB.Contains(enemy));

    private static void Hit(Enemy enemy, float damage) => enemy.ApplyDamage(damage, null, DamageType.normal);

    private static int[] MarkedCells() =>
        [.. Board.boardCells.Where(cell => cell.meteorWarningAnimation.Active).Select(cell => cell.tileIndex)];

    /// <summary>Duds stand for tanks where the boss has to stay unhurt.</summary>
    private static void PlaceDuds(int count)
    {
        for (var cell = 0; cell < count; cell++)
        {
            Board.SetTankData(TankIds.Dud, cell, 0, false);
        }
    }

    /// <summary>
    /// Passes only if the condition comes true within 0.2 seconds of the given time, so too early
    /// fails as well as too late. The clock starts at the call, which makes each use relative to
    /// the step before it.
    /// </summary>
    private void AssertTakes(float seconds, Func<bool> condition)
    {
        var start = Time.Now;
        game.Until(condition, seconds + 1);
        Assert.Equal(seconds, Time.Now - start, 0.2);
    }

    /// <summary>
    /// Has to be called while the callout is still running, so the checks call it soon after the
    /// skill begins.
    /// </summary>
    private static void AssertWarns(string textKey)
    {
        Assert.True(BossCallout.instance.message.IsRunning);
        Assert.Equal(Helper.GetText(textKey), BossCallout.instance.message.Text);
    }

    private void OnlyWalks(BaseBoss boss)
    {
        // The index names the waypoint being walked to, so it turns 2 on arrival at Point(1),
        // after distance divided by speed.
        AssertTakes(Vector2.Distance(Point(0), Point(1)) / boss.originSpeed, () => boss.currentWaypointIndex == 2);
        Assert.False(BossCallout.instance.message.IsRunning);
    }

    private void WalksUpTheRoadAndBack(BaseBoss boss)
    {
        // This boss starts far up the road in area B, turns at Point(2), where both areas reach,
        // stands there for three seconds and walks back. Index 5 then means that it has just come
        // to Point(4).
        Assert.Equal(Point(6), boss.Object.Position);
        Assert.Equal((false, true), Areas(boss));
        game.Until(() => boss.isCasting);
        AssertWarns("Boss_Warn_Turn");
        Assert.Equal((Point(2), (true, true)), (boss.Object.Position, Areas(boss)));
        AssertTakes(3, () => boss.Object.Position != Point(2));
        game.Until(() => boss.currentWaypointIndex == 5);
        Assert.Equal((Point(4), (false, true)), (boss.Object.Position, Areas(boss)));
    }

    private void SummonsDuds(BaseBoss boss)
    {
        AssertTakes(3.5f, () => Board.GetTankCount() > 0);
        AssertWarns("Boss_Warn_Duds");
        // The second summoning comes extraA, cut to whole seconds, plus 1.5 seconds after the
        // first, and brings the total to twice extraB.
        AssertTakes((int)boss.extraA + 1.5f, () => Board.GetTankCount() == 2 * (int)boss.extraB);
        Assert.All(Board.Tanks, tank => Assert.Equal((TankIds.Dud, 4), (tank.id, Board.GetMergeLevel(tank))));
    }

    private void EatsToHeal(BaseBoss boss)
    {
        AssertWarns("Boss_Warn_Snacks");
        game.Idle(6);
        var snacks = game.All<EnemyFood>();
        // Counted from the 42 snacks laid, so each one missing was eaten.
        var eaten = 42 - snacks.Count;

        // About one snack a world unit, less the time that the boss stands still to lay them.
        Assert.InRange(eaten, (int)(3 * boss.originSpeed), (int)(8 * boss.originSpeed));
        // Each snack adds extraA of the full HP, and the sum may pass the maximum: five eaten at
        // 0.1 would give 1.5 times the full HP.
        Assert.Equal(boss.maxEnemyHP * (1 + (eaten * boss.extraA)), boss.enemyHP, 1f);
        Assert.Equal((false, true), Areas(snacks.First(snack => snack.Object.Position == Point(4))));

        // A snack that is shot heals nobody and does not end the wave.
        var next = snacks.MinBy(snack => Vector2.Distance(snack.Object.Position, boss.Object.Position))!;
        var (hp, x) = (boss.enemyHP, next.Object.Position.X);
        Hit(next, next.maxEnemyHP);
        game.Until(() => boss.Object.Position.X > x - 0.5f);
        Assert.Equal(hp, boss.enemyHP);
    }

    private void Teleports(BaseBoss boss)
    {
        game.Until(() => boss.isCasting);
        AssertWarns("Boss_Warn_Teleport");
        // The boss stands at Point(1) for extraA seconds and reappears at Point(4). Two seconds
        // later it must be further right, which shows that it walks on.
        AssertTakes(boss.extraA, () => boss.Object.Position != Point(1));
        Assert.Equal((Point(4), (false, true)), (boss.Object.Position, Areas(boss)));
        game.Idle(2);
        Assert.True(boss.Object.Position.X > Point(4).X);
    }

    private void DashesToMagnetsThatStand(BaseBoss boss)
    {
        // The magnets turn to the road as soon as the last is laid.
        AssertTakes(1.5f, () => Mixer.Current.TimesPlayed("a_boss_dash_skill_2") == 1);
        game.Idle(1);
        var magnets = game.All<EnemyMagnet>();
        AssertWarns("Boss_Warn_Dash");
        Assert.Equal(Enumerable.Range(1, 6).Select(Point), magnets.Select(magnet => magnet.Object.Position));
        Assert.Equal([(true, false), (true, true), (false, true), (false, true), (false, true), (false, false)], magnets.Select(Areas));
        // This is the magnet at Point(2). The leg to that point is then timed as two seconds plus
        // one second for each unit of distance.
        Hit(magnets[1], boss.extraB * boss.maxEnemyHP);

        AssertTakes(3, () => boss.currentWaypointIndex == 2);
        Assert.False(magnets[0].IsAlive());
        AssertTakes(2 + Vector2.Distance(Point(1), Point(2)), () => boss.currentWaypointIndex == 3);
    }

    private void SplitsOffJellies(BaseBoss boss)
    {
        game.Idle(2);
        // Damage adds up between hits: 0.9 of the extraA share does not start the split, and 0.2
        // more brings it to 1.1 and does.
        Hit(boss, boss.maxEnemyHP * boss.extraA * 0.9f);
        Assert.False(boss.isCasting);
        Hit(boss, boss.maxEnemyHP * boss.extraA * 0.2f);
        AssertWarns("Boss_Warn_Jelly");
        AssertTakes(1, () => game.All<Enemy_Jelly>().Count == 1);

        var jelly = game.All<Enemy_Jelly>()[0];
        Assert.Equal(boss.maxEnemyHP * boss.extraB, jelly.maxEnemyHP);
        game.Idle(0.5f);
        Assert.InRange(jelly.Object.Position.X - boss.Object.Position.X, 0.5f, 0.8f);
        Hit(jelly, jelly.maxEnemyHP);
        // A dead jelly must leave the finder's list, so that the boss alone remains.
        Assert.Equal([boss], Finder.areaA);
    }

    private void FreezesTanks(BaseBoss boss)
    {
        Player.PlaceTanks(0);
        AssertTakes(3, () => Board.Tanks[0].isTimeStop);
        AssertWarns("Boss_Warn_Freeze");
        // The second lets shots already in flight land before the HP is noted. It must then hold
        // for four seconds, while being below the maximum proves that the tank did shoot before it
        // froze.
        game.Idle(1);
        var hp = boss.enemyHP;
        game.Idle(4);
        Assert.True(hp < boss.maxEnemyHP);
        Assert.Equal(hp, boss.enemyHP);
    }

    private void PaintsTheBoard(BaseBoss boss)
    {
        // Two tanks stand before the paint and two come after it, so both ways of getting a tile's
        // effect are covered. Cells 0 and 10 take extraA, cells 1 and 15 take extraB.
        PlaceDuds(2);
        AssertTakes(2.5f, () => Board.boardCells[0].boss10Tile.Active);
        AssertWarns("Boss_Warn_Paint");
        Player.PlaceTanks(10, 15);
        game.Idle(5);
        Assert.Equal([boss.extraA, boss.extraB, boss.extraA, boss.extraB], Board.Tanks.Select(tank => tank.buff_attackSpeed));
    }

    private void ShieldsItself(BaseBoss boss)
    {
        // While shielded, a hit of 100 costs 1 HP. After extraA hits the boss is weak for extraB
        // seconds and a hit costs the full 100, then the shield is back. With an extraA of 5 the
        // losses would run 5, 105, 106.
        for (var i = 0; i < (int)boss.extraA; i++)
        {
            Assert.False(boss.isCasting);
            Hit(boss, 100);
        }

        AssertWarns("Boss_Warn_Weak");
        Hit(boss, 100);
        Assert.Equal(boss.maxEnemyHP - (int)boss.extraA - 100, boss.enemyHP, 0.1f);
        AssertTakes((int)boss.extraB, () => !boss.isCasting);
        Hit(boss, 100);
        Assert.Equal(boss.maxEnemyHP - (int)boss.extraA - 101, boss.enemyHP, 0.1f);
    }

    private void RollsItsDie(BaseBoss boss)
    {
        var roller = (Boss_C)boss;
        AssertWarns("Boss_Warn_Roll");
        game.Until(() => boss.currentWaypointIndex == 3);
        Assert.Equal(3, Mixer.Current.TimesPlayed("a_boss_dice_skill"));
        game.Idle(1.2f);

        // Held where it is, so that no throw of its own comes between the faces.
        boss.moveCoroutine!.Stop();
        game.Idle(6);
        var (a, b) = (Boss_C.SplitParameter(boss.extraA), Boss_C.SplitParameter(boss.extraB));
        // Each row holds a face, the speed straight after it and the speed 1.1 seconds later. Face
        // 2 goes from 1 to a.Speed, and face 5 from b.Speed back to 1.
        foreach (var (face, now, later) in new[] { (2, 1, a.Speed), (5, b.Speed, 1) })
        {
            roller.ApplyFace(face);
            Assert.Equal(now, boss.currentSpeed);
            game.Idle(1.1f);
            Assert.Equal(later, boss.currentSpeed);
        }

        boss.enemyHP = boss.maxEnemyHP / 2;
        roller.ApplyFace(3);
        // Heal counts tenths of the full HP: from half, a Heal of 3 would lead to 0.8 of it. Face
        // 6, tried one point below the maximum, must stop at the maximum.
        Assert.Equal(boss.maxEnemyHP * (0.5f + (a.Heal * 0.1f)), boss.enemyHP, 1f);
        boss.enemyHP = boss.maxEnemyHP - 1;
        roller.ApplyFace(6);
        Assert.Equal(boss.maxEnemyHP, boss.enemyHP);

        PlaceDuds(TankManager.CellCount);
        roller.ApplyFace(4);
        AssertMeteorsHitTheMarkedCells(2);
    }

    private void DropsMeteors(BaseBoss boss)
    {
        // The board is full so that every marked cell has a tank to lose.
        PlaceDuds(TankManager.CellCount);
        AssertTakes(2, () => boss.isCasting);
        AssertMeteorsHitTheMarkedCells((int)boss.extraB);
        // Timed from the impact, where the helper above returns, and not from the start of the
        // first cast.
        AssertTakes(boss.extraA - 1, () => boss.isCasting);
    }

    /// <summary>
    /// Needs a full board, as it compares the marked cells with the empty ones. The marks are read
    /// before the impact, because they are gone after it. The wait ends at the first tank lost, so
    /// all marked cells must have emptied by that same moment.
    /// </summary>
    private void AssertMeteorsHitTheMarkedCells(int count)
    {
        var marked = MarkedCells();
        Assert.Equal(count, marked.Length);
        AssertWarns("Boss_Warn_Meteor");
        AssertTakes(5, () => Board.GetTankCount() < TankManager.CellCount);
        Assert.Equal(marked, Enumerable.Range(0, TankManager.CellCount).Where(cell => Board.placedTanks[cell].IsEmpty));
        Assert.Empty(MarkedCells());
    }
}
