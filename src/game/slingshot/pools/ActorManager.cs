using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Slingshot.Pools;

/// <summary>The living actors of one kind by their pool key, and the power-ups that every actor of a key gets.</summary>
public class ActorManager<T> : Component
    where T : Actor
{
    private const int MostWaitPasses = 50;
    private const float SecondsBetweenPasses = 0.5f;

    public readonly Dictionary<string, List<T>> dictActor = [];
    public readonly Dictionary<string, List<PowerUpBase>> dictPowerUps = [];
    public int activeActorCount;

    // A copy, since an actor may leave in the middle of a walk.
    private List<T> Everyone => [.. dictActor.Values.SelectMany(static actors => actors)];

    public T? SpawnActor(string key, Vector2 position, float rotation = 0)
    {
        if (Helper.SpawnPoolObject(key, position, rotation, level: 1)?.Get<T>() is not { } actor)
        {
            GameLogger.LogError($"There is no such actor : {key}");
            return null;
        }

        if (dictPowerUps.TryGetValue(key, out var powerUps))
        {
            actor.EnhanceActor(powerUps);
        }

        AddInDictionary(key, actor);
        return actor;
    }

    public void AddInDictionary(string key, T actor) => dictActor.ListOf(key).Add(actor);

    public List<T>? GetAliveActor(string key)
    {
        if (!dictActor.TryGetValue(key, out var actors))
        {
            GameLogger.Log($"There is no alive actor : {key}");
        }

        return actors;
    }

    /// <summary>Adds a power-up for a key, and hands its living actors the key's whole list again.</summary>
    public void EnhanceActor(string? actorKey, PowerUpBase powerUp)
    {
        actorKey ??= "";
        if (actorKey == "")
        {
            GameLogger.LogWarning($"Actor key is missing for power up: {powerUp.powerUpInfo.key}");
        }

        var powerUps = dictPowerUps.ListOf(actorKey);
        powerUps.Add(powerUp);
        Array.ForEach([.. dictActor.GetValueOrDefault(actorKey) ?? []], actor => actor.EnhanceActor(powerUps));
    }

    public virtual void CheckLifeSpan(ELIFESPAN_TYPE lifespan) => Everyone.ForEach(actor => actor.CheckLifeSpan(lifespan));

    public void TriggerCondition(ECONDITION_TYPE condition) => Everyone.ForEach(actor => actor.TriggerCondition(condition));

    /// <summary>Waits, for a bounded time, for the acting actors that ask for it. Only the manager's own end cancels the wait.</summary>
    public async Task WaitActorToEndAsync(CancellationToken token = default)
    {
        static bool IsBusy(T actor) => actor.IsRequiredWaitToFinish() && actor.isActive;

        for (var pass = 1; pass < MostWaitPasses && Everyone.Exists(IsBusy); pass++)
        {
            await Wait.Seconds(SecondsBetweenPasses).AsTask(Lifetime);
        }
    }

    public void ReturnActor(string key, T actor)
    {
        if (dictActor.TryGetValue(key, out var actors))
        {
            actors.Remove(actor);
        }
        else
        {
            GameLogger.Log($"Actor is not alive : {key}, {actor.Object.Name}");
        }

        VelmorObjectPoolManager.instance.IfAlive()?.SaveObject(key, actor);
    }

    /// <summary>Resets and forgets every actor. Their objects stay out of the pools.</summary>
    public void ClearAll()
    {
        Everyone.ForEach(static actor => actor.Return());
        foreach (var actors in dictActor.Values)
        {
            actors.Clear();
        }

        dictActor.Clear();
    }
}
