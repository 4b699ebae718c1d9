/*
 * Adds timed statuses to an enemy's walk. Stacks come in through StackDebuff, and the DebuffTimer
 * routine, started by SetEnemy, runs TickDebuffs over them. A tick sums the amounts by type, ages
 * the stacks, drops the spent ones, then turns the burn sum into one damage call and the slow sum
 * into a lower currentSpeed. The walk reads currentSpeed at each step, so a slow takes hold
 * through that field, while originSpeed keeps the value to return to.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Flow.Enemies;

// Burns and slows, which act once a second, and their particles.
public partial class Enemy
{
    private const float MaxSlowRate = 0.5f;

    /// <summary>
    /// Indexes 0 and 1 follow the order in which EnemyLayout.Dress fills areaBuffParticles.
    /// </summary>
    public Particles ParalysisParticle => particleHolder.areaBuffParticles[0];

    private Particles BurnParticle => particleHolder.areaBuffParticles[1];

    public void StackDebuff(DebuffStack stack) => debuffStacks.Add(stack);

    public int GetDebuffCount(DebuffType type)
    {
        var count = 0;
        foreach (var stack in debuffStacks)
        {
            count += stack.type == type ? 1 : 0;
        }

        return count;
    }

    public DebuffStack? GetDebuffByType(DebuffType type) => debuffStacks.Find(stack => stack.type == type);

    public IEnumerator<Wait> DebuffTimer()
    {
        while (!isDead)
        {
            // The wait comes before the tick, so an enemy can die in between; TickDebuffs
            // therefore checks isDead again.
            yield return YieldCache.WaitForSeconds(1);
            TickDebuffs();
        }
    }

    public void SlowEnemySpeed(float rate)
    {
        // Works from originSpeed, so repeated ticks do not compound. At speed 2, a rate of 0.8 is
        // capped at 0.5 and gives 1.
        currentSpeed = originSpeed - (Math.Min(rate, MaxSlowRate) * originSpeed);
        if (currentSpeed <= 0)
        {
            currentSpeed = GetDebuffCount(DebuffType.paralysis) > 0 ? 0.1f : 0;
        }
    }

    public void EffectElectricity()
    {
        if (particleHolder.instantParticles[0] is { IsPlaying: false } flash)
        {
            flash.Play();
        }

        // A particle that already plays is left alone, so this short flash does not cut off a
        // running slow's effect.
        if (!ParalysisParticle.IsPlaying)
        {
            ParalysisParticle.Play();
            StartRoutine(StopParalysisEffectSoon());
        }
    }

    public void StopParalysisEffect() => ParalysisParticle.Stop();

    public void StopAllParticle()
    {
        Log.Info("An enemy's particles are stopped.");
        foreach (var particle in particleHolder.areaBuffParticles)
        {
            particle.Stop(clear: true);
        }
    }

    private IEnumerator<Wait> StopParalysisEffectSoon()
    {
        yield return YieldCache.WaitForSeconds(0.5f);
        StopParalysisEffect();
    }

    private void TickDebuffs()
    {
        var burnDamage = 0f;
        var slowRate = 0f;
        foreach (var stack in debuffStacks)
        {
            if (stack.type == DebuffType.burn)
            {
                burnDamage += stack.amount;
            }
            else if (stack.type == DebuffType.paralysis)
            {
                slowRate += stack.amount;
                ShowParalysis();
            }

            stack.duration--;
        }

        // The sums are taken before this removal, so a stack of duration 1 still acts once, and
        // its slow lasts until the next tick.
        debuffStacks.RemoveAll(static stack => stack.duration <= 0);
        if (burnDamage > 0 && !isDead)
        {
            CalculateDamage(burnDamage, DamageType.burn, null);
        }

        if (slowRate > 0 && !isDead)
        {
            SlowEnemySpeed(slowRate);
        }
        else if (canMove && npcPrefabID != "Boss17")
        {
            // The dasher is left out because it sets its own speed at every waypoint.
            StopParalysisEffect();
            currentSpeed = originSpeed;
        }
    }

    private void ShowParalysis()
    {
        if (!ParalysisParticle.IsPlaying && !isDead)
        {
            Core.SOUND.PlaySound("a_sfx_enemy_paralysis");
            ParalysisParticle.Play();
        }
    }
}
