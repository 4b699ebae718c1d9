/*
 * Checks skills and the actions they prepare on a running battlefield: which targets a skill
 * picks, where it stands, how it chains, grows and cools down, and what values come out. Each test
 * calls Start before it touches Hero or Field, builds a skill from a SkillInfo row with Skill,
 * then drives it by direct calls or by letting game time pass. UseRow is the short way for skills
 * whose effect on one target is all that matters. Expected numbers rest on the fixture's units,
 * such as an attack of 100 for the hero.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class SkillTests : FieldTest
{
    /// <summary>
    /// The digits are indices into the enemies list below. With the hero at (0, 5) and a reach of
    /// 4, the circle takes indices 0 to 3 and leaves out index 4, which stands 9 away. NEAR and FAR
    /// each face a tie: indices 1 and 2 are both 2 away and 2 is expected, while 0 and 3 are both 3
    /// away and 0 is expected. Reordering the enemies therefore changes the answers.
    /// </summary>
    [Theory]
    [InlineData(EAREA_TYPE.CIRCLE, ETARGET_SELECT_TYPE.ALL, "0123")]
    [InlineData(EAREA_TYPE.CIRCLE, ETARGET_SELECT_TYPE.NEAR, "2")]
    [InlineData(EAREA_TYPE.CIRCLE, ETARGET_SELECT_TYPE.FAR, "0")]
    [InlineData(EAREA_TYPE.CONE, ETARGET_SELECT_TYPE.ALL, "01")]
    [InlineData(EAREA_TYPE.BOX, ETARGET_SELECT_TYPE.ALL, "1")]
    [InlineData(EAREA_TYPE.BEAM, ETARGET_SELECT_TYPE.ALL, "")]
    public void ASkillFindsItsTargetsInItsArea(EAREA_TYPE area, ETARGET_SELECT_TYPE select, string expected)
    {
        using var game = Start();
        Hero.Object.At(0, 5);
        List<Actor> enemies = [EnemyAt(3, 5), EnemyAt(2, 5), EnemyAt(0, 7), EnemyAt(-3, 5), EnemyAt(9, 5)];
        // The wall lies at the hero's own height, so it takes part in the beam case, which expects
        // no target, while the circle still finds enemies on both sides.
        TestWall.Across(5);
        var skill = Skill(Hero, new SkillInfo
        {
            eAreaType = area,
            eTargetSelectType = select,
            eTargetAllyType = ETARGET_ALLY_TYPE.ENEMY,
            eSpawnLocationType = ESPAWN_LOCATION_TYPE.USER,
            eDirectionType = EDIRECTION_TYPE.RIGHT,
            angle = 30,
            distance = 4,
            width = 1,
        });
        skill.Activate(null);
        // A null result counts as no targets. An actor that is not in the list would show up as
        // "-1", so picking the hero or the wall fails the test instead of passing unseen.
        Assert.Equal(expected, string.Concat((skill.GetAreaTarget(skill.spawnPos) ?? []).Select(actor => enemies.IndexOf(actor))));
    }

    [Fact]
    public void ARandomSkillDrawsEachTargetOnceAndRemembersTheUnitsUntilItEnds()
    {
        using var game = Start();
        var skill = Skill(Hero, new SkillInfo { eTargetSelectType = ETARGET_SELECT_TYPE.RANDOM, skillCount = 4, targetDistinct = true });
        // Four draws with targetDistinct must give four different heroes, so the field needs at
        // least four of them.
        var drawn = skill.SelectActors([.. Field.Heroes])!;
        Assert.Equal(4, drawn.Distinct().Count());

        // The list holds a repeat, a null and a wall's actor on purpose. Only the four drawn
        // heroes may be remembered, in the order they were drawn.
        skill.RecordTargets([.. drawn, drawn[0], null, TestWall.Across(5).Object.Require<Actor>()]);
        Assert.Equal(drawn, skill.GetSlotExceptions());
        skill.Deactivate();
        Assert.Empty(skill.GetSlotExceptions());
    }

    [Fact]
    public void ASkillFollowsItsOwnerAlongItsLastFacingUnlessItsPlaceIsForced()
    {
        using var game = Start();
        var skill = Skill(Hero, new SkillInfo
        {
            eSpawnLocationType = ESPAWN_LOCATION_TYPE.HOLDER,
            eSpawnEffectType = ESPAWN_EFFECT_TYPE.FOLLOW,
            eDirectionType = EDIRECTION_TYPE.LEFT,
            offset = 2,
        });
        // On activation the skill stands on its holder, with no offset to be seen. The offset
        // shows once the holder has moved and OnEndCondition places the skill again: facing left,
        // 5 - 2 = 3. The forced position must then outlast the same call, although the skill still
        // follows its holder.
        Hero.Object.At(1, 1);
        skill.Activate(null);
        Assert.Equal(new Vector2(1, 1), skill.spawnPos);

        Hero.Object.At(5, 1);
        skill.OnEndCondition();
        Assert.Equal(new Vector2(3, 1), skill.spawnPos);

        skill.ForceSpawnPosition(new Vector2(9, 9));
        skill.OnEndCondition();
        Assert.Equal(new Vector2(9, 9), skill.spawnPos);
    }

    [Fact]
    public void AChainedSkillStartsWithItsLeaderAndTakesThePowerUpsThatNameIt()
    {
        using var game = Start();
        var leader = Skill(Hero, new SkillInfo { key = "b", distance = 4 });
        var chained = Skill(Hero, new SkillInfo { key = "a", distance = 4, eSkillScaleType = ESKILL_SCALE_TYPE.DECREMENTAL });
        leader.chainedSkills.Add(chained);
        // The row goes to the leader but names the key of the chained skill. So the leader's
        // distance must stay 4 while the chained one changes to 5.
        leader.AddPowerUp(new PowerUpInfo
        {
            mainKey = "a",
            skillEnhanceTypes = [EPOWERUP_SKILL_TYPE.CHAIN_RANGE, EPOWERUP_SKILL_TYPE.CHAIN_REMAINING],
            values = [50, 1],
        });
        chained.elapsedTime = 1;
        // The hero handed to Activate has to travel through RunChainSkills and end up as the
        // triggeredSlot of the chained skill.
        leader.Activate(Field.Heroes[1]);
        leader.RunChainSkills();
        Assert.Equal((4, 5, -1, Field.Heroes[1]), (leader.distance, chained.distance, chained.remainingInit, chained.triggeredSlot));

        // UnregisterSkill is hooked up as the death handler, so killing the hero is what runs it.
        // Afterwards the cool time is 0 and no handler is left on the hero.
        Hero.onDead = chained.UnregisterSkill;
        Hero.Dead();
        Assert.Equal((0, true), (chained.coolTime, Hero.onDead == null));
    }

    [Fact]
    public void AChainSkillGrowsWhileActiveAndWaitsOutItsCoolTime()
    {
        using var game = Start();
        var skill = Skill(Hero, new SkillInfo
        {
            eSkillConditionType = ECONDITION_TYPE.ON_SLING,
            eDeactivateCondition = ECONDITION_TYPE.TURN_END,
            eSkillScaleType = ESKILL_SCALE_TYPE.INCREMENTAL,
            eDamageScaleType = ESKILL_SCALE_TYPE.INCREMENTAL,
            eTargetStatType = ESTAT_TYPE.ATK,
            skillCoolTime = 2,
            skillLifeCount = 2,
            scaleSpeed = 4,
            distance = 3,
        });
        Hero.skillBases = [skill];
        // Nothing activates the skill directly: the sling raises ON_SLING, and that starts it.
        Field.TakeTurn(0).SlingShot(Vector2.UnitY, 5);
        game.Idle(0.5f);
        // Growth is speed times time: 4 × 0.5 s = 2. After a full second that would be 4, but the
        // row's distance is 3, and the damage of 300 is three times the attack of 100.
        Assert.Equal(2, skill.distance, 0.01);
        game.Idle(0.5f);
        Assert.Equal(300, skill.GetDamage());

        List<(bool Active, bool Ready)> turns = [];
        // A life of 2 turns keeps the skill active through the first turn end, so it is not ready.
        // The second turn end stops it, and by then the cool time of 2 has also run out.
        for (var turn = 0; turn < 2; turn++)
        {
            Hero.OnTurnEnded();
            Hero.OnTurnStarted();
            turns.Add((skill.isActive, skill.IsActivatable(ECONDITION_TYPE.ON_SLING, isStart: true)));
        }

        Assert.Equal([(true, false), (false, true)], turns);
    }

    [Fact]
    public void SkillsReviveSpawnAndSling()
    {
        using var game = Start();
        // One row serves all three kinds of action, so it carries fields that only some of them
        // use. Spawning takes the first custom key, three times because of skillCount.
        void Use(EACTION_TYPE type, Actor target) => UseRow(target, new SkillInfo
        {
            eSkillType = type,
            eSkillActionType = ESKILL_ACTION_TYPE.INSTANT,
            eDirectionType = EDIRECTION_TYPE.UP,
            actionInfoKey = "action_assist",
            skillCount = 3,
            customKeys = [EntitySlotBase.RepeatEffect, "unused"],
        });

        var fallen = Field.Heroes[1];
        // Health is set straight to 0, which makes the hero fit for revival without the side
        // effects of a hit.
        fallen.Hp = 0;
        Use(EACTION_TYPE.REVIVE, fallen);
        Use(EACTION_TYPE.SPAWN, fallen);
        Use(EACTION_TYPE.SLING, Hero);
        Assert.Equal(500, fallen.Hp);
        Assert.Equal(3, Field.Pools.ActiveObjects[EntitySlotBase.RepeatEffect].Count);
        Assert.Equal(new Vector2(0, 18), Hero.moveHelper.GetVelocity());
    }

    /// <summary>
    /// The last case heals an enemy with a skill meant for allies. The action then stays as it was
    /// created, with value 0 and the kind NORMAL_PLAYER.
    /// </summary>
    [Theory]
    [InlineData(EACTION_TYPE.ATTACK, ETARGET_ALLY_TYPE.ENEMY, false, 100, EACTION_VALUE_TYPE.NORMAL_PLAYER)]
    [InlineData(EACTION_TYPE.ATTACK, ETARGET_ALLY_TYPE.ALL, true, 100, EACTION_VALUE_TYPE.NORMAL_ENEMY)]
    [InlineData(EACTION_TYPE.HEAL, ETARGET_ALLY_TYPE.ALLY, true, 100, EACTION_VALUE_TYPE.HEAL)]
    [InlineData(EACTION_TYPE.HEAL, ETARGET_ALLY_TYPE.ALLY, false, 0, EACTION_VALUE_TYPE.NORMAL_PLAYER)]
    public void AnInstantSkillPreparesItsActionOnlyForItsOwnSideOfTargets(
        EACTION_TYPE type, ETARGET_ALLY_TYPE side, bool onAlly, int value, EACTION_VALUE_TYPE kind)
    {
        using var game = Start();
        var skill = Skill(Hero, new SkillInfo { eSkillType = type, eTargetAllyType = side, eTargetStatType = ESTAT_TYPE.ATK });
        skill.ApplyInstantly(onAlly ? Field.Heroes[1] : EnemyAt(0, 5));
        Assert.Equal((value, kind), (skill.actionData.value, skill.actionData.eActionValueType));
    }

    [Fact]
    public void AnActionAddsItsPowerUpRowsAndThenItsCritical()
    {
        using var game = Start();
        static ActionInfo Row(EVALUE_APPLY_TYPE apply, float value, EACTION_CONDITION_TYPE when = EACTION_CONDITION_TYPE.ALWAYS) =>
            new() { eDamageApplyType = apply, applyValue = value, applyCondition = when, eRatioStatType = ESTAT_TYPE.DEF };

        var hit = Hero.GetActionData();
        hit.AddPowerUp(Row(EVALUE_APPLY_TYPE.TARGET_VALUE_RATIO, 50));
        hit.AddPowerUp(Row(EVALUE_APPLY_TYPE.STAT_RATIO, 25));
        hit.AddPowerUp(Row(EVALUE_APPLY_TYPE.CONSTANT, 10, EACTION_CONDITION_TYPE.TARGET_BURN));
        // The rows do not apply in the order they were added. The defence share first lifts 100 to
        // 103, then half of that, 51.5, is rounded up to 52. The constant row waits for a burning
        // target and adds nothing here.
        Assert.Equal(103 + 52, hit.CalcValue([], EACTION_TYPE.ATTACK, ETARGET_TYPE.TARGET));
        Assert.Equal(0, hit.CalcValue([], EACTION_TYPE.HEAL, ETARGET_TYPE.TARGET));
        Assert.Equal(0, hit.CalcValue([], EACTION_TYPE.ATTACK, ETARGET_TYPE.SELF));
        hit.eActionValueType = EACTION_VALUE_TYPE.CRITICAL;
        // With BURN present the constant counts before the ratio: 103 + 10 = 113, and half of it
        // rounds up to 57. The critical multiplies the whole sum, 170 × 1.5 = 255.
        Assert.Equal((113 + 57) * 3 / 2, hit.CalcValue([ESTATUS_TYPE.BURN], EACTION_TYPE.ATTACK, ETARGET_TYPE.TARGET));
        // The draw is random, so the test accepts a band of 0.5 to 1.6 percent of 5000 tries.
        Assert.InRange(Enumerable.Range(0, 5000).Count(_ => hit.IsAppliable(EACTION_CONDITION_TYPE.ON_PROBABILITY, [], 0)), 25, 80);

        // A chance of 100 makes the critical certain, so one hit is enough to check it.
        Hero.critChance = new Stat(100);
        var prepared = EnemyAt(0, 5).Hit(Hero.GetActionData());
        Assert.Equal((true, 100, 0), (prepared.IsCritical, prepared.baseValue, prepared.value));
    }

    /// <summary>
    /// The null before the target checks that MainAction passes over empty entries. The task must
    /// be complete on return, because the callers look at the results at once without letting time
    /// pass.
    /// </summary>
    private void UseRow(Actor target, SkillInfo row)
    {
        var skill = Skill(Hero, row);
        skill.Activate(null);
        Assert.True(skill.MainAction([null, target]).IsCompletedSuccessfully);
    }
}
