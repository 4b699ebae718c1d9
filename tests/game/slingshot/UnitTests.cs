/*
 * Checks the rules of a single unit: damage, healing, shields, death and revival, turns, stats and
 * the mapping between ailment enumerations. Units come from the fixture after Start, and their
 * fields are set directly to reach a state without playing up to it. Results are read from return
 * values, from the unit's own fields and from the ordered conditions that it raised. The shared
 * health of the side has its own shield rules and is tested next to the hero's.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.Skills;
using static HarrowDeck.Slingshot.Rules.ECONDITION_TYPE;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class UnitTests : FieldTest
{
    /// <summary>
    /// The enemy's defence takes off 10, so 30 becomes 20, but a normal hit does at least 1. Status
    /// hits pass the defence and are stopped by invincibility, while true damage passes both. A
    /// shield of 10 takes the 10 left of 20 exactly and keeps its maximum; with 21, one point gets
    /// through and the maximum falls to 0.
    /// </summary>
    [Theory]
    [InlineData(30, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.NORMAL, 0, 0, 20, 0)]
    [InlineData(0, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.NORMAL, 0, 0, 1, 0)]
    [InlineData(30, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.STATUS, 0, 0, 30, 0)]
    [InlineData(30, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.STATUS, 1, 0, 0, 0)]
    [InlineData(30, EACTION_VALUE_TYPE.TRUE_DAMAGE, EHIT_TYPE.NORMAL, 1, 0, 30, 0)]
    [InlineData(20, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.NORMAL, 0, 10, 0, 10)]
    [InlineData(21, EACTION_VALUE_TYPE.NORMAL_PLAYER, EHIT_TYPE.NORMAL, 0, 10, 1, 0)]
    public void DamagePassesDefenceInvincibilityAndShield(
        int value, EACTION_VALUE_TYPE kind, EHIT_TYPE hit, int invincible, int shield, int taken, int maxShieldLeft)
    {
        using var game = Start();
        var enemy = EnemyAt(0, 5);
        enemy.invincibleStack = invincible;
        enemy.AddShield(shield);
        Assert.Equal(taken, enemy.Damage(new ActionData { value = value, eActionValueType = kind, ehitType = hit }));
        Assert.Equal((100 - taken, 0, maxShieldLeft), (enemy.Hp, enemy.Shield, enemy.MaxShield));
    }

    [Fact]
    public void AKillingCriticalStealsLifeAndRaisesConditionsOnBothSides()
    {
        using var game = Start();
        var enemy = EnemyAt(0, 5);
        Hero.Hp = 500;
        Hero.lifeStealRatio = 25;
        var heard = Listen(Hero);
        enemy.Damage(Hero.GetActionData() with { value = 117, eActionValueType = EACTION_VALUE_TYPE.CRITICAL });
        // Life steal counts the damage after defence, even beyond the enemy's 100 health: 117 - 10
        // = 107, a quarter is 26.75, and the fraction is dropped.
        Assert.Equal(526, Hero.Hp);
        Assert.Equal([ON_HP_CHANGE, ON_DAMAGE, ON_DAMAGE_CRITICAL], heard);
        Assert.Equal([ON_HP_CHANGE, ON_HIT, ON_HIT_CRITICAL, ON_HIT_NONE_STATUS, ON_DEAD], enemy.Heard);
    }

    [Fact]
    public void TheDeadIgnoreEverythingButRevival()
    {
        using var game = Start();
        Hero.Sp = 3;
        Hero.Damage(new() { value = 5000 });
        Assert.Single(Field.Pools.ActiveObjects[PlayerSlot.DeathEffect]);
        // Listening begins after the death, so the list stays empty only if the later calls raise
        // nothing.
        var heard = Listen(Hero);
        Hero.AddShield(5);
        Assert.Equal((0, 0, 0, 0), (Hero.Damage(new() { value = 5 }), Hero.Heal(new() { value = 5 }), Hero.Shield, Hero.Sp));
        Assert.Empty(heard);
        Assert.True(Field.Cards[0].icon.Grey);

        // The first call brings back 35 percent of 1000. The second finds a living hero and must
        // change nothing.
        Hero.Revive(35);
        Hero.Revive(100);
        Assert.Equal((350, false), (Hero.Hp, Field.Cards[0].icon.Grey));
        game.Idle(1.1f);
        Assert.All(Field.Pools.ActiveObjects.Where(pool => pool.Key.StartsWith("effect")), pool => Assert.Empty(pool.Value));
    }

    [Fact]
    public void AUnitShowsItselfOnceAndSpendsItsStoredTurns()
    {
        using var game = Start();
        var (enemy, shown) = (EnemyAt(0, 5), 0);
        // Two turns start and a field is passed, yet the callback may run only for the first of
        // them.
        enemy.onSlotActivate = _ => shown++;
        enemy.HideOnSpawn();
        enemy.OnTurnStarted();
        enemy.OnTurnStarted();
        enemy.OnFieldPassed();
        Assert.Equal(1, shown);
        Assert.Equal([TURN_START, TURN_START, ON_FIELD_PASSED], enemy.Heard);

        enemy.turnRepeatCount = Hero.turnRepeatCount = 1;
        // The enemy spends its one stored turn and then has none. The hero has one stored too but
        // gets no repeat, so just one effect appears.
        Assert.Equal([true, false, false], [enemy.IsRepeatTurn(), enemy.IsRepeatTurn(), Hero.IsRepeatTurn()]);
        Assert.Single(Field.Pools.ActiveObjects[EntitySlotBase.RepeatEffect]);
    }

    [Fact]
    public void OverHealBecomesShield()
    {
        using var game = Start();
        Hero.Hp = 990;
        Hero.isOverHeal = true;
        // Only 10 points fit into the health and the other 20 become shield, but the full 30 is
        // returned.
        Assert.Equal(30, Hero.Heal(new() { value = 30 }));
        Assert.Equal((1000, 20, 20), (Hero.Hp, Hero.Shield, Hero.MaxShield));
        // Keeping 33 percent of 20 gives 6.6, which is cut to 6.
        Hero.keepShieldRatio = 33;
        Hero.ResetShield();
        Assert.Equal(6, Hero.Shield);

        var side = Field.Side;
        side.Init();
        side.isOverHeal = true;
        // At full health the heal of 10 turns into shield, and the hit of 10 uses it up but leaves
        // its maximum. The hit of 31 breaks the shield of 30, which clears the maximum and costs 1
        // health.
        side.OnHeal(10);
        side.OnDamage(10);
        Assert.Equal((1000, 0, 10), (side.hp, side.shield, side.maxShield));
        side.OnShield(30);
        side.OnDamage(31);
        Assert.Equal((999, 0, 0), (side.hp, side.shield, side.maxShield));
    }

    [Fact]
    public void TheDefenceUpgradeBlocksOneHitInTen()
    {
        using var game = Start();
        int Blocks() => Enumerable.Range(0, 2000).Count(_ => Hero.CalcDefenseReduce(50) == 0);

        Assert.Equal(0, Blocks());
        Core.DM.specialData.forceDefense = true;
        // One in ten of 2000 tries is 200. The blocks are random, hence the margin of 50 on either
        // side.
        Assert.InRange(Blocks(), 150, 250);
    }

    [Fact]
    public void StatsTakeLevelsAndBuffsUntilTheyAreSetUpAgain()
    {
        using var game = Start();
        Hero.attackDmg = new Stat(100, 10, 3);
        Hero.attackDmg.SetBuffValue(5, EVALUE_APPLY_TYPE.CONSTANT);
        Hero.attackDmg.SetBuffValue(20, EVALUE_APPLY_TYPE.PROPORTION);
        // Level 3 adds two steps of 10 to the base: 120. The constant buff comes before the
        // proportion: (120 + 5) × 1.2 = 150.
        Assert.Equal(150, Hero.GetActionData().value);
        Hero.actorLevel = 6;
        Hero.attackDmg += 100;
        Hero.Init();
        Assert.Equal((300, 1, 150), ((int)Hero.attackDmg, (int)Hero.critChance, (int)Hero.critDmg));
    }

    [Fact]
    public void AilmentsKeepTheirNamesAcrossTheEnumerations()
    {
        using var game = Start();
        // The first value is left out, since the names below are built for real ailments.
        foreach (var status in Enum.GetValues<ESTATUS_TYPE>().Skip(1))
        {
            var buff = status.BuffToStatus();
            // Comparing text ties the enumerations together by name, so a value that is renamed or
            // mapped wrongly in one of them fails here.
            Assert.Equal(
                $"{status} {status} TARGET_{status} TARGET_{status} ON_DAMAGE_{status} ON_HIT_{status}",
                $"{buff} {buff.BuffToStatus()} {buff.BuffToAttackCondition()} {status.StatusToAttackCondition()} "
                + $"{status.StatusToCondition(onDamage: true)} {status.StatusToCondition(onDamage: false)}");
        }

        // A buff without a matching stat must give NONE and leave a warning instead of throwing.
        Assert.Equal(ESTAT_TYPE.NONE, EBUFF_TYPE.HP.BuffToStat());
        Assert.Contains("There is no stat type for buff: HP.", game.Warnings);
    }
}
