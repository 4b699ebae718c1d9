/*
 * Cycles one tank through its phase objects in an endless routine that starts whenever the tank is
 * enabled. Grow waits out the growth time, switches the old phase's object off and calls
 * EnterPhase, which points the muzzle, animator, turret and flash in use at the new phase's parts
 * and puts the timed buffs. The phase arrays run in parallel, so an index must mean the same phase
 * in each.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Sprout: grows through three phases while waves run, and then starts over.</summary>
public sealed class Tank_9308(TankRig[] phaseRigs) : BaseTank(phaseRigs[0])
{
    private const float PhaseBuffSeconds = 6;

    public readonly Animator[] phaseAnimators = Array.ConvertAll(phaseRigs, rig => rig.Animator);
    public readonly SceneObject[] phaseMuzzles = Array.ConvertAll(phaseRigs, rig => rig.Muzzle);
    public readonly SceneObject?[] phaseTurrets = Array.ConvertAll(phaseRigs, rig => rig.Turret);
    public readonly Particles?[] attackParticles = Array.ConvertAll(phaseRigs, rig => rig.Flash);
    public int phase;
    public required SceneObject[] phaseObjects;
    public required Particles[] changeParticles;
    public required int growTime;

    public IEnumerator<Wait> Grow()
    {
        EnterPhase(0);
        while (true)
        {
            yield return Wait.For(WaitForWave());
            yield return YieldCache.WaitForSeconds(growTime);
            // The wave may have ended during the growth time, so the change is held back until one
            // runs again.
            yield return Wait.For(WaitForWave());
            Core.SOUND.PlaySound("a_tank_growth_activate", false);
            changeParticles[phase].Play();
            yield return YieldCache.WaitForSeconds(0.5f);

            // Comes before any change of phase, because the index must still name the old object.
            phaseObjects[phase].Active = false;
            if (phase == 0 && TankCores.HoldsB(TankIds.Sprout) && TankCores.Rolls(TankIds.Sprout))
            {
                Log.Info("Sprout skips a phase");
                // The step below adds one, so this lands on phase 2 and the object of phase 1 is
                // never switched on.
                phase = 1;
            }

            // The remainder brings the last phase back to 0.
            EnterPhase((phase + 1) % phaseObjects.Length);
            if (phase == 2 && TankCores.HoldsA(TankIds.Sprout))
            {
                SetCritical_GrowTank();
            }
        }
    }

    /// <summary>
    /// The amount grows with the phase: 0 in phase 0, and twice Extra in phase 2.
    /// </summary>
    public void SetAttackSpeedBuff_GrowTank() => PutPhaseBuff("AttackSpeedBuff", 930810, Buff.attackSpeed, Extra * phase);

    public void SetDamageBuff_GrowTank() => PutPhaseBuff("DamageBuff", 930800, Buff.attackDamage, Extra * phase);

    public void SetCritical_GrowTank() => PutPhaseBuff("criticalBuff", 930820, Buff.criticalUp, TankCores.Amount(TankIds.Sprout));

    protected override void OnEnable() => StartRoutine(Grow());

    private static IEnumerator<Wait> WaitForWave()
    {
        while (!WaveManager.instance.isWave)
        {
            yield return YieldCache.WaitForSeconds(0.2f);
        }
    }

    private void EnterPhase(int next)
    {
        phase = next;
        phaseObjects[phase].Active = true;
        // Takes over the angle of the turret used so far, so it must run before rot is replaced
        // below. Without a turret the angle is 0.
        phaseTurrets[phase]?.LocalRotation = rot?.LocalRotation ?? 0;
        muzzle[0] = phaseMuzzles[phase];
        animator = phaseAnimators[phase];
        rot = phaseTurrets[phase];
        attackParticle = attackParticles[phase];
        SetDamageBuff_GrowTank();
        SetAttackSpeedBuff_GrowTank();
    }

    /// <summary>
    /// Each phase gets its own id, such as 930812 for attack speed in phase 2. The first ids lie 10
    /// apart, so the kinds do not collide.
    /// </summary>
    private void PutPhaseBuff(string name, int firstId, Buff kind, float amount) =>
        PutBuff(Buffs.Fixed($"growTank {name} {phase}", firstId + phase, kind, amount, PhaseBuffSeconds));
}

/// <summary>Passes the shot event of a phase's own animator up to the tank.</summary>
public sealed class AnimatorBridge_9308 : Component
{
    public required BaseTank motherTank;

    public void Shoot() => motherTank.Shoot();
}
