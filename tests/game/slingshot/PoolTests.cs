/*
 * Tests the object pools and the actor registries built on them. Make puts a pool table on a child
 * category object, spawns the tree and then has the manager build its pools from it. The other
 * tests use the field's own registry or a separate ActorManager, with BusyActor standing in for an
 * actor that never finishes.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class PoolTests : FieldTest
{
    /// <summary>
    /// The rotation of 30 shows whether a spawn keeps the template's own rotation when none is
    /// passed.
    /// </summary>
    private static readonly Template Crate = new("Crate", static () => new SceneObject("Crate", new VelmorObject()) { LocalRotation = 30 });

    [Fact]
    public void APoolGrowsPlacesItsCopiesAndTakesEachBackOnce()
    {
        using var game = Start();
        // The pool starts with one copy, so the second spawn has to make another.
        var pools = Make(new ObjectInfo("crate", Crate, null, 1));
        var first = pools.SpawnObject("crate", new Vector2(1, 2))!;
        var second = pools.SpawnObject("crate", new Vector2(3, 4), 90, Hero, scale: 2, setScale: true)!;
        Assert.Equal(("Crate (0)", 30, new Vector2(1, 2)), (first.Name, first.Rotation, first.Position));
        Assert.Equal((Hero.Object, 90, new Vector2(2)), (second.Parent, second.Rotation, second.Scale));
        // The position is a world position: X stays 3 although the copy hangs under the hero.
        Assert.Equal(3, second.Position.X, 0.001);

        pools.SaveObject("crate", first);
        // The second return of the same object must be ignored; otherwise the pool would list it
        // twice and could hand it out to two users.
        pools.SaveObject("crate", first);
        pools.SaveAllPools();
        // The latest return comes first: SaveAllPools took back the second copy after the first
        // was already in.
        Assert.Equal([second, first], pools.Pools["crate"].ObjectPool);
        Assert.Equal((pools.Object, false, 0), (second.Parent, second.Active, pools.ActiveObjects.Count));
    }

    [Fact]
    public void MisuseIsLoggedAndNeverThrown()
    {
        using var game = Start();
        // Compared whole with game.Errors, so the order is that of the calls: two while the pools
        // are built, then the null key, then the unknown key. The null template and the crate made
        // outside the pool add no message.
        string[] errors =
        [
            "Same key has already added to pool: crate.", "Object pool does not have 'VelmorObject'. Bare", "Key is null. Bare (0)",
            "Object is null. other",
        ];
        Array.ForEach(errors, game.ExpectError);
        var bare = new Template("Bare", static () => new SceneObject("Bare"));
        var pools = Make(new("crate", Crate, null, 0), new("crate", Crate, null, 0), new("bare", bare, null, 1), new("nil", null, null, 1));
        var copy = pools.SpawnObject("bare", default)!;
        pools.SaveObject(null, copy);
        pools.SaveObject("other", copy);
        pools.SaveObject("crate", Crate.Create());
        Assert.Null(pools.SpawnObject("nil", default));
        Assert.Equal(errors, game.Errors);

        var (tableless, ui) = (new VelmorObjectPoolManager(), new VelmorUIObjectPoolManager { PoolTable = [new("none", null, null, 1)] });
        new SceneObject("Empty", tableless, ui).Spawn();
        tableless.MakeObjectPool();
        ui.MakeObjectPool();
        Assert.Null(ui.SpawnObject("none", default));
        // The null is taken as the table itself, not as a table with one null row.
        Assert.Empty(Make(null!).Pools);
    }

    [Fact]
    public void TheRegistryReachesTheLivingAndReusesThoseReturned()
    {
        using var game = Start();
        var (key, other) = (Hero.key, Field.Heroes[1]);
        var (heard, otherHeard) = (Listen(Hero), Listen(other));
        // A returned actor is out of the registry's reach, so the condition is heard by the other
        // hero alone.
        Field.Actors.ReturnActor(key, Hero);
        Field.Actors.TriggerCondition(ECONDITION_TYPE.ANY_DEAD);
        Assert.Equal((0, 1), (heard.Count, otherHeard.Count));
        // The same instance comes back, which shows that the return went to the pool and that no
        // new copy was made.
        Assert.Same(Hero, Field.Actors.SpawnActor(key, default));
        Assert.Null(Field.Actors.SpawnActor(PlayerSlot.DeathEffect, default));

        Field.Actors.ClearAll();
        Assert.Null(Field.Actors.GetAliveActor(key));
        // Clearing also strips the hero still in play of its skills and HP listeners.
        Assert.Equal((0, true), (other.skillBases.Count, other.onHpUpdate == null));
    }

    [Fact]
    public void TheLivingAndTheLaterSpawnedOfAKeyGetItsWholeListOfPowerUps()
    {
        using var game = Start();
        var template = new Template("Busy", static () => new SceneObject("Busy", new BusyActor { moveHelper = new(new Body()) }));
        Field.Pools.Pools["busy"] = new VelmorObjectPool("busy", template, 0, Field.Pools.Object);
        var actors = new SceneObject("Actors").Spawn().Add(new ActorManager<BusyActor>());
        var early = actors.SpawnActor("busy", default)!;
        // The list for "busy" grows to one and then two, and is passed whole each time, so the
        // early actor records 1 and 2. The entry for "other" does not reach it. An actor spawned
        // later gets the finished list once, which gives 2.
        Array.ForEach(["busy", "other", "busy"], key => actors.EnhanceActor(key, new PowerUpBase()));
        Assert.Equal([1, 2], early.ListLengths);
        Assert.Equal([2], actors.SpawnActor("busy", default)!.ListLengths);
    }

    [Fact]
    public void TheWaitForABusyActorIsBounded()
    {
        using var game = Start();
        var actors = new SceneObject("Actors").Spawn().Add(new ActorManager<Actor>());
        // Registered by hand as active; as it always asks to be waited for, only the time limit
        // can end the wait.
        actors.AddInDictionary("busy", new BusyActor { moveHelper = new MoveHelper(new Body()), isActive = true });
        var wait = actors.WaitActorToEndAsync();
        // The limit must fall after 24 and by 26 of idle time.
        game.Idle(24);
        Assert.False(wait.IsCompleted);
        game.Idle(2);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    private static VelmorObjectPoolManager Make(params ObjectInfo[] table)
    {
        var pools = new VelmorObjectPoolManager();
        new SceneObject("Pools", pools).With(new SceneObject("Category", new VelmorObjectCategory { PoolTable = table })).Spawn();
        pools.MakeObjectPool();
        return pools;
    }

    private sealed class BusyActor : Actor
    {
        /// <summary>
        /// Keeps the length at the time of the call, since a list kept by reference could grow
        /// afterwards.
        /// </summary>
        public List<int> ListLengths { get; } = [];

        public override bool IsRequiredWaitToFinish() => true;

        public override void EnhanceActor(List<PowerUpBase> powerUps) => ListLengths.Add(powerUps.Count);
    }
}
