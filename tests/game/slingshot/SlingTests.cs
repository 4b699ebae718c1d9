/*
 * Follows a hero's move from the drag to the stop, and checks the velocity, collisions, pauses,
 * friction and chain skills on the way. A test takes a turn through Field.TakeTurn, slings by a
 * real drag or by SlingShot, then advances the game by a fixed time or until a condition holds.
 * The conditions heard by the units are compared as ordered lists, so the order of events is part
 * of what is tested.
 */
using HarrowDeck.Slingshot.Actors;
using static HarrowDeck.Slingshot.Rules.ECONDITION_TYPE;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class SlingTests : FieldTest
{
    [Fact]
    public void ADragSlingsAHeroThroughAnEnemyAndAWallUntilItStops()
    {
        using var game = Start();
        var hero = Field.TakeTurn(2);
        // Listening starts before ActivateSpecial, or ON_SPECIAL would be missing from the front
        // of the heard list.
        var (enemy, heard, shockwave) = (EnemyAt(0, 0), Listen(hero), hero.activeSkills[0]);
        TestWall.Across(4);
        hero.ActivateSpecial();

        // A drag of 50 units is too short to sling. The next one, 200 units downwards, sends the
        // hero upwards at a speed of 10.
        game.Drag(new Vector2(540, 1200), new Vector2(540, 1150));
        Assert.False(hero.IsSlinged);

        game.Drag(new Vector2(540, 1200), new Vector2(540, 1000));
        Assert.Equal(new Vector2(0, 10), hero.moveHelper.GetVelocity());
        Assert.True(Core.INPUT.InputData.isDisabled);

        game.Until(() => shockwave.isActive);
        var contact = hero.Object.Position;
        Assert.Equal((1, true, contact), (hero.comboCount, hero.usedSpecial, shockwave.spawnPos));
        Assert.Equal([enemy], shockwave.GetAreaTarget(shockwave.spawnPos)!);
        // The hero must not have moved after 0.15 s, because the shockwave's pause still holds it
        // at the point of contact.
        game.Idle(0.15f);
        Assert.Equal(contact, hero.Object.Position);

        // The skill's pause has put off the friction by its own 0.2 s.
        game.Until(() => hero.moveHelper.rigidbody2D.Drag > 0);
        Assert.InRange(hero.Object.Position.Y, 10.8f, 11.6f);
        game.Until(() => hero.moveHelper.GetVelocity().Y is > 0.1f and < 5);
        game.Until(() => !hero.IsSlinged);

        // A collision is reported from the general to the particular: first all, then the entity,
        // then the enemy. The wall skips the entity step.
        Assert.Equal([ON_SPECIAL, ON_SLING, COLLISION_ALL, COLLISION_ENTITY, COLLISION_ENEMY, COLLISION_ALL, COLLISION_WALL], heard);
        Assert.Equal([COLLISION_ALL, COLLISION_ENTITY, COLLISION_ENEMY], enemy.Heard);
        Assert.Equal((0, 10f, false, false), (hero.comboCount, hero.moveHelper.rigidbody2D.Drag, hero.isSpecial, hero.turnObj.Active));
        Assert.Equal("effect_hit", hero.ChosenHitEffect);

        hero.OnTurnEnded();
        Assert.False(shockwave.isActive);
    }

    [Fact]
    public void AHeroOnItsMoveStartsTheChainSkillOfAnAllyThatItTouches()
    {
        using var game = Start();
        var (hero, ally) = (Field.TakeTurn(0), Field.Heroes[1]);
        hero.SlingShot(Vector2.UnitX, 5);
        game.Until(() => ally.IsUsedChain);
        Assert.Same(hero, ally.skillBases[0].triggeredSlot);
        // Touching an ally starts its chain skill but adds nothing to the combo.
        Assert.Equal(0, hero.comboCount);
        Assert.False(Field.Heroes[2].skillBases[0].isActive);
    }

    [Fact]
    public void OnlyTheHeroWhoseTurnItIsTakesTheDrag()
    {
        using var game = Start();
        // Taking the second turn has to end the first, so the same drag must leave the earlier
        // hero where it is.
        var (earlier, current) = (Field.TakeTurn(0), Field.TakeTurn(2));
        game.Drag(new Vector2(540, 1200), new Vector2(540, 1000));
        Assert.Equal((false, false, true), (earlier.isActive, earlier.IsSlinged, current.IsSlinged));
    }

    [Fact]
    public void AnExtraMoveStartsAfreshAtTheCappedForce()
    {
        using var game = Start();
        var hero = Field.TakeTurn(2);
        hero.speed = new Stat(1.5f);
        hero.friction = new Stat(500);
        hero.frictionTime = new Stat(3);
        hero.MoveCount = 1;
        hero.SlingShot(Vector2.UnitY, 25);
        game.Until(() => hero.MoveCount == 0);
        game.Idle(1);
        // At a speed of 1.5 a power of 25 would give 37.5, so 27 shows the cap, while
        // initialSlingPower keeps the uncapped 25. The velocity is still whole one second into the
        // extra move, as the friction time of 3 s starts anew with it.
        Assert.Equal((27, 25), (hero.moveHelper.GetVelocity().Y, hero.initialSlingPower));
        game.Until(() => !hero.IsSlinged);
    }

    [Fact]
    public void DeathEndsTheMoveEvenWithExtraMovesLeft()
    {
        using var game = Start();
        var hero = Field.TakeTurn(2);
        hero.MoveCount = 2;
        hero.SlingShot(Vector2.UnitY, 10);
        hero.Damage(new() { value = 5000 });
        Assert.False(hero.IsSlinged);

        // The dead hero is given a turn and slung by hand. It must not move, and its turn marker
        // goes out by itself between 1.4 and 1.6 s later.
        hero.SetTurn(true);
        hero.OnTurnStarted();
        hero.SlingShot(Vector2.UnitY, 10);
        game.Idle(1.4f);
        Assert.Equal((0, false, true), (hero.Sp, hero.IsSlinged, hero.turnObj.Active));
        game.Idle(0.2f);
        Assert.False(hero.turnObj.Active);
    }

    [Fact]
    public void ALongerPauseExtendsAShorterOneAndGivesTheVelocityBack()
    {
        using var game = Start();
        var (hero, wall) = (Field.TakeTurn(2), TestWall.Across(4));
        hero.SlingShot(Vector2.UnitY, 10);
        // Pauses do not add up, and a shorter one does not cut a longer one short: after 0.45 s
        // the 0.5 s pause still holds.
        hero.Pause(0.03f);
        hero.Pause(0.5f);
        hero.Pause(0.1f);
        game.Idle(0.45f);
        Assert.Equal(new Vector2(0, -4), hero.Object.Position);

        var hit = hero.moveHelper.GetCollisionPoint(wall)!.Value;
        Assert.Equal(new Vector2(0, 3.5f), hit.Point);
        // Reflecting during the pause must turn the stored velocity, so the hero gets back (0,
        // -10) instead of (0, 10) when the pause ends.
        hero.Reflect(hit.Normal);
        game.Idle(0.1f);
        Assert.Equal(new Vector2(0, -10), hero.moveHelper.rigidbody2D.Velocity);
    }
}
