/*
 * Runs tanks on a FiringRange and compares figures taken from them. Most tests open a range for
 * one tank id, pass Try a core, an upgrade flag and a function of the range, and assert on the
 * number it returns or on the state the tank and dummies are left in. MeasureOf picks that
 * function for the test that compares cores, since a core may raise SP, levels, buffs or speed
 * instead of damage. A range is disposed at the end of its test, and the log test also has to put
 * back the static Log settings that it changes.
 */
using static HarrowDeck.Battle.Board.TankCores;
using static HarrowDeck.Battle.Board.TankIds;

namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>Every tank of the catalogue, without a core and with each core at each strength, on a firing range.</summary>
public sealed class TankTests
{
    /// <summary>
    /// The theories take their ids from the tank table, so a tank added there is tested without a
    /// change here, unless IsFiller excludes it. A new tank whose core does not show in damage
    /// needs its own arm in MeasureOf.
    /// </summary>
    public static TheoryData<int> Catalogue =>
        [.. GameJson.LoadTable<List<TankData>>(nameof(TankData)).Select(tank => tank.iD).Where(id => !IsFiller(id))];

    /// <summary>
    /// With a base wait of 2 s, a total of 0.5 shortens it to 2 / 1.5, about 1.33 s. Dividing by 1
    /// + total would turn a total of -2 into a wait of -2 s; the expected wait is 4 s. The -1e-8
    /// row guards the edge just below zero, where the wait must stay at 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2 / 1.5f)]
    [InlineData(-1e-8f, 2)]
    [InlineData(-0.5f, 2)]
    [InlineData(-2, 4)]
    public void ANegativeAttackSpeedNeverMakesATankFaster(float total, float wait) => Assert.Equal(wait, BaseTank.CoolTimeWith(2, total));

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EachCoreAddsItsOwnEffectAndTheUpgradedCoreNoLess(int tankId)
    {
        // The three tries of a core share one range and one measure, so they differ in nothing but
        // the core and its strength.
        using var range = new FiringRange(tankId);
        foreach (var core in (int[])[A, B])
        {
            // The measure depends on the core as well as the tank. Rattler's B, for example, is
            // measured as 1 / GetCoolTime, so that a shorter wait counts as a rise, and Sapper
            // lays one mine for A but three for B. Anything without an arm of its own is judged by
            // its damage over 30 seconds.
            var measure = MeasureOf(tankId, core);
            var without = range.Try(None, false, measure);
            var (plain, upgraded) = (range.Try(core, false, measure), range.Try(core, true, measure));

            // Both strengths must beat the bare tank strictly, while the upgraded core may tie
            // with the plain one, as a figure can already be at its ceiling.
            Assert.True(plain > without && upgraded > without, $"Core {core}: {without} without it, {plain} with it, {upgraded} upgraded.");
            Assert.True(upgraded >= plain, $"Core {core}: {plain} with it, but only {upgraded} upgraded.");
        }
    }

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EveryTankButTheJokerDoesSomethingWithoutACore(int tankId)
    {
        using var range = new FiringRange(tankId);

        // Three tanks are judged by something other than damage over time: Dynamo by SP earned,
        // Sapper by the damage of one mine, and Bugler by the attack speed buff read from the tank
        // itself.
        var work = range.Try(None, false, tankId switch
        {
            Dynamo => range => range.SpAfter(12),
            Sapper => range => range.MineDamage(mines: 1, None),
            Bugler => range => range.After(3, () => range.Tank.buff_attackSpeed),
            _ => range => range.DamageAfter(12),
        });

        // The comparison works both ways: Joker must score nothing, and any other tank must score
        // above zero.
        Assert.Equal(tankId != Joker, work > 0);
    }

    [Theory]
    [InlineData(None, -1)]
    [InlineData(A, -3)]
    [InlineData(B, -1)]
    public void ARattlerCountsANegativeAttackSpeedAsNone(int core, float total)
    {
        // The interval is read straight after the buff is set, and must equal the table's value
        // even for a total of -3 with core A.
        using var range = new FiringRange(Rattler);

        var interval = range.Try(core, false, range =>
        {
            range.Tank.buff_attackSpeed = total;
            return range.Tank.GetCoolTime();
        });

        Assert.Equal(DataManager_A.instance.GetTankASPD(Rattler), interval);
    }

    [Fact]
    public void ARicochetDropsAnEnemyThatTheShellItselfHasKilled()
    {
        using var range = new FiringRange(Boomer);
        range.Try(B, false, range =>
        {
            // Switching off all dummies but the last leaves the ricochet no other target than the
            // one the shell is about to kill.
            range.WithWeakDummy().Dummies.SkipLast(1).ToList().ForEach(dummy => dummy.Object.Active = false);
            range.Game.Until(() => range.Dummies[^1].isDead);
            return 0;
        });

        // The line must be off as soon as the dummy is dead, and 0.6 s later no bullet may be left
        // waiting for a target that is gone.
        Assert.False(range.Tank.bullet!.Require<Bullet_Bomb_Instant>().ricochetLine.Enabled);
        range.Game.Idle(0.6f);
        Assert.Empty(range.Game.All<BaseBullet>());
    }

    [Fact]
    public void AMineThatSwallowsAnotherShowsItsStackOnItsMask()
    {
        using var range = new FiringRange(Sapper);
        range.Try(B, false, range => range.LayMines(2, B).Position.X);

        // Single fails if both mines are still active, so this also proves that one swallowed the
        // other. The survivor shows "x2" on its mask in place of the bomb sprite.
        var mine = Assert.Single(range.Game.All<Install_1203>(), static mine => mine.isActive);
        Assert.Equal(("x2", true, false), (mine.mineText.Text, mine.mineMask.Enabled, mine.bombSprite.Enabled));
    }

    [Theory]
    [InlineData(Boomer, None, "Blast radius", false)]
    [InlineData(Boomer, A, "Blast radius", true)]
    [InlineData(Boomer, B, "Blast radius", false)]
    [InlineData(Sapper, None, "Mine core amount", false)]
    [InlineData(Sapper, B, "Mine core amount", true)]
    public void TheLogNamesTheCoreOfABlastOnlyWhenItHasOne(int tankId, int core, string prefix, bool isWritten)
    {
        using var range = new FiringRange(tankId);
        var written = new List<string>();
        void Note(LogLevel level, string line) => written.Add(line);
        // The event and the Verbose flag are static and outlive the range. The finally block
        // resets both, or later tests would log verbosely and keep adding to this list.
        Log.Written += Note;
        Log.Verbose = true;
        try
        {
            range.Try(core, false, range => tankId == Sapper ? range.MineDamage(1, core) : range.After(2, () => range.Damage));
        }
        finally
        {
            Log.Verbose = false;
            Log.Written -= Note;
        }

        // Without this check, the rows that expect no log line would also pass if no blast had
        // happened.
        Assert.True(range.Damage > 0);
        Assert.Equal(isWritten, written.Exists(line => line.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void TheShockLineEndsWithItsTarget()
    {
        using var range = new FiringRange(Tether);
        // The measure returns 0 because this try is needed just to set up the tank; the test then
        // steps the game itself.
        range.Try(None, false, _ => 0);
        var line = ((Tank_1306)range.Tank).chainRender;
        // Waiting for the bullet and the line together makes sure that the target dies while the
        // line is drawn. One step later it must be gone.
        range.Game.Until(() => range.Tank.bullet != null && line.Enabled);

        range.Dummies[^1].EnemyKill();
        range.Game.Step();
        Assert.False(line.Enabled);
    }

    [Fact]
    public void ABulletLandsAfterItsShooterIsGone()
    {
        using var range = new FiringRange(Prospector);

        var damage = range.Try(None, false, range =>
        {
            range.Game.Until(() => range.Tank.bullet != null);
            // The tank is destroyed while its bullet is in flight, so the damage counted over the
            // next two seconds has to come from a bullet without a shooter.
            TankManager.instance.DestroyTank(range.Tank);
            return range.DamageAfter(2);
        });

        Assert.True(damage > 0);
        Assert.Empty(range.Game.All<BaseBullet>());
    }

    [Fact]
    public void ElectricityFadesOverThreeEnemiesAndEndsAtTheStartOfTheRoad()
    {
        using var range = new FiringRange(Sparky);

        range.Try(None, false, range =>
        {
            range.Game.Until(() => range.Damage > 0);
            // Attacks stop after the first hit, so the shares below come from one discharge, and
            // the idle second gives it time to spread.
            range.Tank.canAttack = false;
            range.Game.Idle(1);
            var full = DataManager_A.instance.GetTankDMG(Sparky, range.Tank.mergeLevel);
            // Dividing by the table's damage at this merge level gives shares that don't depend on
            // balancing, and rounding to one decimal absorbs float error. The count below shows
            // that a fourth enemy gets nothing.
            var shares = range.Dummies.Select(dummy => Math.Round(FiringRange.Lost(dummy) / full, 1));
            Assert.Equal([1, 0.7, 0.3], shares.OrderDescending().Take(3));
            Assert.Equal(3, range.Dummies.Count(dummy => FiringRange.Lost(dummy) > 0));

            // With the dummies set back to waypoint 0, a bullet is spawned by hand. The assertion
            // after the try checks that no Install_1201 is left behind there.
            range.Dummies.ForEach(dummy => dummy.currentWaypointIndex = 0);
            range.Tank.SpawnBullet();
            return range.DamageAfter(1);
        });

        Assert.Empty(range.Game.All<Install_1201>());
    }

    /// <summary>The figure that a core promises to raise.</summary>
    private static Func<FiringRange, float> MeasureOf(int tankId, int core) => (tankId, core) switch
    {
        (Rookie, B) => range => range.WithWeakDummy().DamageAfter(8),
        (Twins, B) or (Hive, A) or (Magma, A) => range => range.Wounded().DamageAfter(20),
        (Bugler, A) => range => range.RookieOn(9, rookie => rookie.buff_attackSpeed),
        (Bugler, B) => range => range.RookieOn(4, rookie => rookie.buff_criticalUp),
        (Boomer, B) => range => range.After(30, () => range.Dummies.Take(5).Sum(FiringRange.Lost)),
        (Scorch, A) => range => range.After(8, () => range.Dummies.Count(dummy => FiringRange.Lost(dummy) > 0)),
        (Reaper, A) => range => range.Lethal().SpAfter(4),
        (Reaper, B) => range => range.RookieOn(4, rookie => rookie.buff_Death),
        (Sparky, A) => range => range.WithCopies(4).DamageAfter(6),
        (Joker, A) => range => range.LevelsFromMerging(60),
        (Joker, B) => range => range.After(0, TankManager.instance.GetTotalMergeLevel),
        (Sapper, _) => range => range.MineDamage(mines: core == A ? 1 : 3, core),
        (Dynamo, A) => range => range.RookieOn(4, rookie => FiringRange.SpFrom(rookie.LastHit)),
        (Dynamo, B) => range => FiringRange.SpFrom(() => range.LevelsFromMerging(1)),
        (Rattler, A) => range => range.After(2, () => range.Tank.buff_attackDamage),
        (Rattler, B) => range => range.WithCopies(1).After(0.6f, () => 1 / range.Tank.GetCoolTime()),
        (Jolt, B) => range => range.DamageAfter(60),
        (Magma, B) => range => range.MostSlowedOver(20),
        (Tether, B) => range => range.WithWeakDummy(hits: 2).SpAfter(6),
        (Champ, B) => range => range.LevelsFromMerging(30) > 0 ? BuffManager.instance.comboCount : 0,
        (Sprout, A) => range => range.After(12, () => range.Tank.buff_criticalUp),
        (Sprout, B) => range => range.WithCopies(9).After(6, () => range.Game.All<Tank_9308>().Count(sprout => sprout.phase == 2)),
        _ => range => range.DamageAfter(30),
    };
}
