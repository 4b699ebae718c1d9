/*
 * A tank's shot enters through the CalculateDamage that takes buffs, which applies them and rolls
 * for a critical, while burns and other typed hits skip both. Either way ApplyDamage adds the
 * player's stats, lowers the HP, shows the number and then updates the HP text or kills. OneKill
 * goes around the HP altogether. The isDead check in both keeps an enemy from being killed twice.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Flow.Enemies;

// Hits: from a tank's buffs and cores to the number that floats up.
public partial class Enemy
{
    // The places in a tank's buff array.
    private const int AttackBuff = 0;
    private const int DeathBuff = 1;
    private const int CriticalBuff = 2;
    private const int UpperHalfBuff = 3;
    private const int LowerHalfBuff = 4;
    /// <summary>
    /// The highest place read, so a buff array needs at least six entries.
    /// </summary>
    private const int SPDamageBuff = 5;

    /// <summary>A tank's hit, with its buffs and its chance of a critical.</summary>
    public void CalculateDamage(float baseDMG, float[] buffs, float baseCritical, BaseTank shooter)
    {
        // This can already kill the enemy through OneKill, in which case ApplyDamage drops the
        // rest of the hit.
        var damage = GetDamageByBuff(baseDMG, buffs);
        var chance = GetCriticalBuff(baseCritical, buffs);
        var roll = Rng.Game.Range(1, 101);
        if (shooter.id == TankIds.Stella)
        {
            damage *= CoreAmount(TankIds.Stella) + 1;
        }

        // The chance is a fraction and the stat is in percent: 0.15 and 5 make 20, so a roll of 20
        // or less is critical.
        var isCritical = (chance * 100) + Core.DM.statData.totalCriticalRate >= roll;
        ApplyDamage(damage, shooter, isCritical ? DamageType.critical : DamageType.normal);
    }

    /// <summary>A hit of a given type, without buffs.</summary>
    public void CalculateDamage(float damage, DamageType type, BaseTank? tank)
    {
        if (type == DamageType.burn)
        {
            Core.SOUND.PlaySound("a_sfx_enemy_burn");
            if (!isDead)
            {
                BurnParticle.Play();
            }

            // Counts the damage as passed in, before ApplyDamage adds the stats. Burns need a
            // DPSManager in ordinary battles too.
            DPSManager.instance.totalBurnDamage += damage;
        }

        ApplyDamage(damage, tank, type);
    }

    /// <summary>
    /// The order of the steps matters, since a later factor also multiplies what was added before
    /// it: 100 with 20 from SP and a factor of 1.5 gives 180, not 170. The method can also kill the
    /// enemy or end its paralysis, so it must not be called just to preview a hit.
    /// </summary>
    public float GetDamageByBuff(float damage, float[] buffs)
    {
        damage *= buffs[AttackBuff] + 1;
        // An amount of 0.05 gives 5, which beats rolls of 0 to 4. Without a core the amount is 0,
        // which beats no roll.
        if (buffs[DeathBuff] > 0 && CoreAmount(TankIds.Reaper) * 100 > Rng.Game.Range(0, 101))
        {
            OneKill();
        }

        // Both ranges below include exactly one half, so no share of HP falls between them.
        var share = enemyHP / maxEnemyHP;
        if (buffs[UpperHalfBuff] >= 1 && share >= 0.5f)
        {
            damage *= CoreAmount(TankIds.Twins) + 1;
        }

        if (buffs[LowerHalfBuff] >= 1 && share <= 0.5f)
        {
            damage *= CoreAmount(TankIds.Twins) + 1;
        }

        if (buffs[SPDamageBuff] >= 1)
        {
            damage += GameManager.instance.sp * CoreAmount(TankIds.Prospector);
        }

        if (TankCores.HoldsB(TankIds.Longshot) && GetDebuffCount(DebuffType.targeting) > 0)
        {
            Log.Info($"A marked target takes {CoreAmount(TankIds.Longshot) * 100}%");
            // This amount is the whole factor, so 1.5 means 150%. The Twins' amount is a bonus on
            // top of 1.
            damage *= CoreAmount(TankIds.Longshot);
        }

        if (TankCores.HoldsA(TankIds.Tether) && GetDebuffCount(DebuffType.paralysis) >= TankCores.Duration(TankIds.Tether))
        {
            // The hit uses up the paralysis, so the bonus does not repeat on the next one.
            StopParalysisEffect();
            damage *= CoreAmount(TankIds.Tether);
        }

        if (TankCores.HoldsB(TankIds.Scorch) && GetDebuffCount(DebuffType.burn) >= TankCores.Duration(TankIds.Scorch))
        {
            // A share of the HP still left: with 1000 HP and an amount of 0.1 it adds 100.
            damage += enemyHP * CoreAmount(TankIds.Scorch);
        }

        return damage;
    }

    public float GetCriticalBuff(float critical, float[] buffs) => critical + buffs[CriticalBuff];

    public virtual void ApplyDamage(float damage, BaseTank? tank, DamageType type)
    {
        // Shots still in the air land on the dead, and must not be paid for the kill again.
        if (GameManager.instance.isGameOver || isDead)
        {
            return;
        }

        if (damage < 0)
        {
            Log.Info($"hacked Tank: {damage}");
        }

        var stats = Core.DM.statData;
        damage += stats.totalAtt;
        if (type == DamageType.critical)
        {
            // The attack stat is multiplied too, the critical stat is not: 50 with 10 attack makes
            // 60, doubled 120, and 15 critical damage brings it to 135. A Longshot with core A and
            // an amount of 0.5 multiplies by 2.5 instead.
            damage *= tank?.id == TankIds.Longshot && TankCores.HoldsA(TankIds.Longshot) ? CoreAmount(TankIds.Longshot) + 2 : 2;
            damage += stats.totalCriticalDMG;
        }

        tank?.RecordDPS(damage);
        enemyHP -= damage;
        Core.SOUND.PlaySound("a_tank_common_hit");
        Tween_DamageText(damage, type);
        ShowHitParticle(damage);
        // An enemy left with 1 HP or less dies: 1.5 lives on, 0.4 does not.
        if (enemyHP > 1)
        {
            SetEnemyHealthText(enemyHP);
            return;
        }

        // The bounty depends on the enemy's paralysis count, so it is settled before EnemyKill.
        if (PayParalysisBounty())
        {
            Core.SOUND.PlaySound("a_sfx_common_getsp");
        }

        tank?.LastHit();
        EnemyKill();
    }

    /// <summary>An instant kill, which a boss survives.</summary>
    public void OneKill()
    {
        if (isDead)
        {
            return;
        }

        if (TankCores.HoldsA(TankIds.Reaper))
        {
            GameManager.instance.GetSP((int)CoreAmount(TankIds.Reaper));
        }

        if (enemyType == EnemyType.boss)
        {
            Log.Info("A boss shrugs off an instant kill.");
            return;
        }

        Tween_DamageText(0, DamageType.death);
        EnemyKill();
    }

    public void Tween_DamageText(float damage, DamageType type)
    {
        var text = RunnelUtility.GetNumberWithK(damage);
        // Negative damage has raised the HP, so it is shown as a gain: -25 becomes a green +25.
        if (damage < 0)
        {
            text = $"<color=green>+{text.TrimStart('-')}</color>";
            type = DamageType.normal;
        }

        var number = Waves.GetDamageNumber(type);
        number.SetScale(1);
        number.SiblingIndex = int.MaxValue;
        // The number is placed in screen coordinates. This must happen in the frame it is taken
        // from the pool, because DamageNumberHop chooses its spot from here at the end of that
        // frame.
        number.Position = GameManager.instance.mainCamera.WorldToScreen(Object.Position);
        number.Require<Tween_Damage>().Active(text, type);
    }

    public void ShowHitParticle(float damage)
    {
        // Rapid hits do not restart a burst that has only just begun. With an overlap time of 0.1,
        // a hit after 0.05 seconds leaves it running.
        var isFresh = hitParticle is { IsPlaying: true } && hitParticle.PlayTime < GameManager.instance.hitParticleOverlapTime;
        if (damage >= 0 && !isFresh)
        {
            hitParticle?.Play();
        }
    }

    /// <summary>Pays the SP that Tether's core B gives for killing a slowed enemy, and tells whether it did.</summary>
    protected bool PayParalysisBounty(bool roundsDown = true)
    {
        if (!TankCores.HoldsB(TankIds.Tether) || GetDebuffCount(DebuffType.paralysis) == 0)
        {
            return false;
        }

        var bounty = CoreAmount(TankIds.Tether);
        // An amount of 2.7 pays 2 when rounded down, and 2.7 otherwise.
        GameManager.instance.GetSP(roundsDown ? (int)bounty : bounty);
        return true;
    }

    /// <summary>
    /// Without a core the amount is 0, so factors of the form amount + 1 leave the damage as it is.
    /// Where the amount is the whole factor, the callers check for the core first, or the damage
    /// would become 0.
    /// </summary>
    private static float CoreAmount(int tankID) => TankCores.Of(tankID) == TankCores.None ? 0 : TankCores.Amount(tankID);
}
