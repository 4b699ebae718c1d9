/*
 * Puts single enemies on the road of a running battle without starting a wave, then hits, slows,
 * burns or kills them and checks the outcome. Spawn is the way in: it creates an enemy through
 * WaveManager, takes it from the end of the finder's areaA and gives it the exact health the test
 * asks for. Time moves only when a test steps or idles the game, so effects that need a frame or a
 * fade are checked after a wait. Expected values come from the NPC and tank tables where balancing
 * may change them.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>Hits, debuffs, deaths and targeting, on enemies spawned outside any wave.</summary>
public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets a battle of
    /// its own, and Dispose ends it.
    /// </summary>
    private readonly Player game = Player.InBattle(deck: [TankIds.Rookie, TankIds.Longshot, TankIds.Scorch, TankIds.Tether, TankIds.Magma]);

    private static EnemyFinder Finder => EnemyFinder.instance;

    private static GameManager Battle => GameManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NumbersInACrowdGiveWayAndComeBack()
    {
        // Both start at the same spot, so their numbers overlap and the second gives way. The 0.6
        // s let the fade finish.
        var (first, second) = (Spawn("Enemy_Basic", hp: 9000), Spawn("Enemy_Basic", hp: 9000));
        game.Idle(0.6f);
        Assert.Equal((1, 0), (first.healthText.Alpha, second.healthText.Alpha));

        // The critical number comes first and is followed by twenty normal ones. It must still be
        // among the two to four shown, so crowding may not simply drop the oldest.
        first.Tween_DamageText(500, DamageType.critical);
        for (var hit = 1; hit <= 20; hit++)
        {
            first.Tween_DamageText(hit, DamageType.normal);
        }

        game.Step(2);
        var shown = game.All<Tween_Damage>().Where(static number => number.damageText.Enabled).ToList();
        Assert.InRange(shown.Count, 2, 4);
        Assert.Contains(shown, static number => number.damageText.Text == "500");

        first.EnemyKill();
        game.Idle(0.5f);
        Assert.Equal(1, second.healthText.Alpha);
    }

    /// <summary>Side by side on the road, as a fast enemy catches up with a slow one: the tester read "183 305" as one number.</summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(1.5f, 1)]
    public void ANumberGivesWayToOneThatItWouldReadAsPartOf(float typeSizesBetween, float secondAlpha)
    {
        var (first, second) = (Spawn("Enemy_Basic", hp: 183), Spawn("Enemy_Basic", hp: 305));
        game.Idle(0.6f);
        (first.canMove, second.canMove) = (false, false);
        var type = first.healthText.FontSize;
        // The style has to match the one the numbers are drawn with, or the widths would not be
        // those on the screen.
        var style = new TextStyle(Font.Current, type, type / 4, Bold: true, Wrap: false, Rich: true, Align.Center);
        var widths = new[] { first, second }.Select(enemy => new TextBlock { Text = enemy.healthText.Text }.Measure(style, 0).X).ToList();
        // Half of each width brings the numbers edge to edge, and the rest is the blank between
        // them. With widths of 60 px each and type of 40 px, 0.25 puts the centres 60 + 10 = 70 px
        // apart. Positions are in world units, hence the division by PixelsPerUnit.
        var apart = ((widths[0] + widths[1]) / 2) + (typeSizesBetween * type);
        second.Object.Position = first.Object.Position + new Vector2(apart / Sprite.PixelsPerUnit, 0);

        game.Idle(0.6f);
        Assert.Equal(("183", "305"), (first.healthText.Text, second.healthText.Text));
        Assert.Equal((1, secondAlpha), (first.healthText.Alpha, second.healthText.Alpha));
    }

    /// <summary>
    /// A fast enemy catches up with a slow one at the spawn and walks past it, at each game speed. In no frame do the two numbers
    /// show, however faintly, with less than half a figure between them: the tester read "60" fading beside "100" as "60100".
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANumberThatGivesWayIsGoneBeforeItRunsIntoAnother(int speed)
    {
        Time.Scale = speed;
        var slow = Spawn("Enemy_Strong", hp: 100);
        game.Idle(0.4f);
        var fast = Spawn("Enemy_Fast", hp: 60);
        var (wasHidden, showsAgain) = (false, false);
        // Fewer frames at higher speed keep the stretch of game time the same, three seconds, so
        // the fast enemy gets equally far in each row.
        for (var frame = 0; frame < 3 * Time.StepsPerSecond / speed; frame++)
        {
            game.Step();
            var gap = Gap(slow.healthText, fast.healthText);
            if (slow.healthText.Alpha > 0 && fast.healthText.Alpha > 0)
            {
                // Numbers clear of each other vertically may be any distance apart across.
                // Otherwise the blank must be at least 0.27 of the type size while both have any
                // alpha at all.
                Assert.True(gap.Y > 0 || gap.X >= slow.healthText.FontSize * 0.27f, $"\"100\" and \"60\" show {gap.X:0.0} px apart in frame {frame}");
            }

            // Being hidden counts only while the numbers overlap across, and showing again only
            // after that, so the initial fade-in can't satisfy the check below.
            wasHidden |= fast.healthText.Alpha == 0 && gap.X < 0;
            showsAgain |= wasHidden && fast.healthText.Alpha == 1;
        }

        // Without this check the loop would pass if the two had never met or if the number had
        // stayed hidden for good.
        Assert.True(showsAgain && fast.totalMoveDist > slow.totalMoveDist, "The fast one's number never gave way and came back");

        // The blank between two numbers on the screen, across and up, in pixels; below zero where they overlap.
        static Vector2 Gap(WorldText first, WorldText second)
        {
            var style = new TextStyle(Font.Current, first.FontSize, first.FontSize / 4, Bold: true, Wrap: false, Rich: true, Align.Center);
            var sizes = new[] { first, second }.Select(number => new TextBlock { Text = number.Text }.Measure(style, 0)).ToList();
            // The blank is the distance between the centres less half of both sizes. Centres 50 px
            // apart with widths of 40 and 30 leave 50 - 35 = 15; centres 20 px apart give -15, an
            // overlap.
            var apart = Vector2.Abs(second.Object.Position - first.Object.Position) * Sprite.PixelsPerUnit;
            return apart - ((sizes[0] + sizes[1]) / 2);
        }
    }

    [Fact]
    public void ANewcomerOnTopOfAnotherNeverShowsItsNumber()
    {
        var first = Spawn("Enemy_Basic", hp: 60);
        game.Idle(0.6f);
        first.canMove = false;
        var second = Spawn("Enemy_Basic", hp: 12);
        second.Object.Position = first.Object.Position;
        second.canMove = false;
        for (var frame = 0; frame < 30; frame++)
        {
            // The check comes before the step, so the frame of the spawn itself is covered too.
            Assert.Equal(0, second.healthText.Alpha);
            game.Step();
        }
    }

    [Fact]
    public void AnEnemyDiesAtOneHPAndPaysOnce()
    {
        var enemy = Spawn("Enemy_Basic", hp: 100);
        // This leaves 1.01 HP, just above the limit. The first hit of 0.02 below brings it to 0.99
        // and kills, and the other two strike an enemy that is already dead.
        enemy.ApplyDamage(98.99f, null, DamageType.normal);
        Assert.False(enemy.isDead);

        DataManager_A.instance.tankInfoDictionary[TankIds.Tether].core = TankCores.B;
        // Tether's slow, with core B set, adds that core's amount to the payment, so the test
        // covers both payments for one death.
        enemy.StackDebuff(new DebuffStack(DebuffType.paralysis, 0.1f, 5, TankIds.Tether));
        for (var i = 0; i < 3; i++)
        {
            enemy.ApplyDamage(0.02f, null, DamageType.normal);
        }

        Assert.Equal(100 + Row("Enemy_Basic").sp + (int)TankCores.Amount(TankIds.Tether), Battle.sp);
        // Single also catches a body returned to the pool twice, which would let two later spawns
        // share one object.
        Assert.Single(PoolManager.instance.objectPools[enemy.poolName], enemy.Object);
    }

    [Theory]
    [InlineData(TankCores.None, 0, 0, 100)]
    [InlineData(TankCores.None, 0.5f, 0, 150)]
    [InlineData(TankCores.None, 0, 1, 207)]
    [InlineData(TankCores.A, 0, 1, 257)]
    public void BuffsAndCriticalsMultiplyAHit(int core, float attackBuff, float criticalChance, float expected)
    {
        var info = DataManager_A.instance.tankInfoDictionary[TankIds.Longshot];
        (info.core, info.tankData.cores[TankCores.A].amount) = (core, 0.5f);
        Core.DM.statData.totalCriticalDMG = 7;
        var shooter = TankManager.instance.SetTankData(TankIds.Longshot, 19, 0, false)!;
        var enemy = Spawn("Enemy_Basic", hp: 1000);
        // A hit of 100 becomes 150 with a buff of 0.5. A certain critical gives 207, double damage
        // plus the 7 percent from statData, and core A adds its 0.5 to that factor: 2.57 makes
        // 257, not 310.
        enemy.CalculateDamage(100, [attackBuff, 0, 0, 0, 0, 0], criticalChance, shooter);
        Assert.Equal(1000 - expected, enemy.enemyHP, 0.01f);
    }

    [Fact]
    public void SlowsAddUpAcrossKindsOfTankToHalfSpeedAndWearOff()
    {
        var enemy = Spawn("Enemy_Basic", hp: 1000);
        var slow = enemy.Object.Require<Status_Slow>();
        slow.StackSlow(TankIds.Tether, duration: 3, mergeLevel: 1);
        // The second stack from the same kind of tank adds nothing: once Magma's slow is over, the
        // speed expected is that of a single Tether slow.
        slow.StackSlow(TankIds.Tether, duration: 3, mergeLevel: 1);
        enemy.StackDebuff(new DebuffStack(DebuffType.paralysis, 0.8f, 1, TankIds.Magma));
        var speeds = new List<float>();
        for (var second = 0; second < 4; second++)
        {
            // The samples fall at about 1.02, 2.04, 3.06 and 4.08 s. Magma's one second still
            // counts at the first and Tether's three at the third, and by the fourth the speed is
            // back to normal. Together the two exceed half, so the first sample is held at 0.5.
            game.Idle(1.02f);
            speeds.Add(enemy.currentSpeed / enemy.originSpeed);
        }

        var tethered = 1 - DataManager_A.instance.GetExtraData(TankIds.Tether, 1);
        Assert.Equal([0.5f, tethered, tethered, 1], speeds, (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void TwoBurnsBothTickTenTimes()
    {
        var enemy = Spawn("Enemy_Strong", hp: 1000);
        var status = enemy.Object.Require<Status_Damage>();
        status.StackBurn(TankIds.Scorch, 1);
        // An equal burn runs beside the first and doesn't replace it, which makes 2 × 10 = 20
        // ticks. Thirteen seconds are enough for both to finish.
        status.StackBurn(TankIds.Scorch, 1);
        game.Idle(13);
        Assert.Equal(1000 - (20 * DataManager_A.instance.GetExtraDataWithTwice(TankIds.Scorch, 1)), enemy.enemyHP, 0.01f);
    }

    [Fact]
    public void ABombBlastsWhenKilledButNotWhenOnlySwitchedOff()
    {
        var bystander = Spawn("Enemy_Basic", hp: 1000);
        // Switching the object off bypasses EnemyKill, so the bystander must keep its full health;
        // the killed bomb below takes extraA from it.
        Spawn("Enemy_Bomb", hp: 10).Object.Active = false;
        game.Step(3);
        Assert.Equal(1000, bystander.enemyHP);

        Spawn("Enemy_Bomb", hp: 10).EnemyKill();
        game.Step(3);
        Assert.Equal(1000 - Row("Enemy_Bomb").extraA, bystander.enemyHP);
    }

    [Fact]
    public void ABombBlastsAtTheCastleToo()
    {
        Spawn("Enemy_Bomb", hp: 10);
        game.Until(() => Battle.hP < 3);
        Assert.Single(game.All<EnemyEBomb>());
    }

    [Fact]
    public void AnSPEnemyPaysItsBonusEvenAtTheCastle()
    {
        var enemy = Spawn("Enemy_SP", hp: 100);
        game.Until(() => enemy.isDead);
        // Reaching the castle counts as a death that pays extraA, and it still costs one life.
        Assert.Equal((100 + Row("Enemy_SP").extraA, 2), (Battle.sp, Battle.hP));
    }

    [Fact]
    public void TheFinderFollowsTheFrontOfEachHalf()
    {
        var slow = Spawn("Enemy_Strong", hp: 1000);
        var fast = Spawn("Enemy_Fast", hp: 1000);
        game.Idle(1);
        // The entries stand for the first half of the road, the second half and the whole of it.
        // Null means that a half is empty.
        Assert.Equal([fast.Object, null, fast.Object], Finder.firstEnemys);

        fast.StackDebuff(new DebuffStack(DebuffType.burn, 0, 99, -1));
        game.Until(() => fast.currentWaypointIndex == 3);
        game.Idle(0.6f);
        Finder.FindFirstEnemyWithoutBurn();
        // At waypoint 3 the fast enemy leads in both halves; at waypoint 4 it belongs to the
        // second alone, and the slow one takes over the first.
        Assert.Equal([fast.Object, fast.Object, fast.Object], Finder.firstEnemys);
        // The burning enemy is passed over in the first half, where another is available, but is
        // still returned in the second, where it stands alone.
        Assert.Equal([slow.Object, fast.Object], Finder.firstEnemysWithoutBurn);

        game.Until(() => fast.currentWaypointIndex == 4);
        game.Idle(0.6f);
        Assert.Equal([slow.Object, fast.Object, fast.Object], Finder.firstEnemys);

        fast.EnemyKill();
        // No step lies between the death and this check, so the finder must let go of a dead enemy
        // at once.
        Assert.Equal([slow.Object, null, slow.Object], Finder.firstEnemys);
        Assert.Null(Finder.FindRandomUnit(1, isAllArea: false));
    }

    private static NPCInfoJson Row(string npcID) => JsonParser.instance.npcInfoDictionary[npcID];

    private static Enemy Spawn(string npcID, float hp)
    {
        var waves = WaveManager.instance;
        // Dividing by the row's multiplier cancels the one applied at the spawn, so a test can ask
        // for plain health.
        waves.SpawnEnemy(waves.GetEnemyInfo(npcID)!, npcID, hp / Row(npcID).hPMultiplier, 1);
        // The newest enemy is at the end of the list, so it has to be taken before anything else
        // spawns.
        var enemy = Finder.areaA[^1];
        enemy.enemyHP = enemy.SetEnemyHP(hp);
        return enemy;
    }
}
