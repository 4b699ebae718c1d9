/*
 * Counts shots against a limit set by the merge level and shows the rest as a number and as a row
 * of lights. Shoot, InstallTank and the recharge change the count through SetShotsUsed, which
 * refreshes the number and then calls CheckEnergyLight. That method picks the colours and, once
 * the limit is reached with core B held, starts Charge1303, which empties the count and starts the
 * attack routine again.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Jolt: fires until its battery is flat. Only core B charges it again.</summary>
public sealed class Tank_1303(TankRig rig) : BaseTank(rig)
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    public required WorldSprite[] energyLights;
    public float maxAttackCount;
    public float nowAttackCount;
    public bool isCharging;
    public required Color alpha0;
    public required Color orangeColor;
    public required Particles dischargeParticle;
    public required WorldText leftBulletCountText;

    public override IEnumerator<Wait> InstallTank()
    {
        canAttack = true;
        // Merge level 1 gives 10 shots, level 3 gives 14. The limit must be set before
        // SetShotsUsed, which subtracts from it.
        maxAttackCount = (2 * mergeLevel) + 8;
        Log.Info($"maxAttackCount: {maxAttackCount}");
        SetShotsUsed(0);
        return base.InstallTank();
    }

    public override void Shoot()
    {
        SetShotsUsed(nowAttackCount + 1);
        if (nowAttackCount >= maxAttackCount)
        {
            // Only later shots are barred: the one that empties the battery still goes out through
            // base.Shoot below.
            canAttack = false;
            Log.Info("Jolt's battery is flat");
            dischargeParticle.Play();
        }

        base.Shoot();
    }

    public void CheckEnergyLight()
    {
        // A core can be chosen in the very frame that this tank was placed, before it has any charge.
        if (maxAttackCount == 0 || isCharging)
        {
            return;
        }

        if (nowAttackCount >= maxAttackCount)
        {
            SetChargeLight(Red);
            leftBulletCountText.Color = Red;
            if (TankCores.HoldsB(id))
            {
                StartRoutine(Charge1303());
            }

            return;
        }

        var lit = leftBulletCountText.Color = TankCores.HoldsA(id) ? orangeColor : Green;
        // With 3 of 10 shots used this is 1.5, so lights 0 and 1 go black: a light goes out as
        // soon as its fifth is begun.
        var fifthsUsed = nowAttackCount / maxAttackCount / 0.2f;
        for (var light = 0; light < energyLights.Length; light++)
        {
            energyLights[light].Color = fifthsUsed > light ? Color.Black : lit;
        }
    }

    public void SetChargeLight(Color color)
    {
        foreach (var light in energyLights)
        {
            light.Color = color;
        }
    }

    public IEnumerator<Wait> Charge1303()
    {
        // While this is set CheckEnergyLight returns at once, so it neither repaints the lights
        // nor starts a second charge.
        isCharging = true;
        yield return YieldCache.WaitForSeconds(1);
        SetChargeLight(alpha0);
        var step = YieldCache.WaitForSeconds((TankCores.Duration(id) - 1) / 5);
        foreach (var light in energyLights)
        {
            light.Color = Green;
            yield return step;
        }

        yield return step;
        // Must come before SetShotsUsed, or CheckEnergyLight would return early and skip the
        // repaint for the full battery.
        isCharging = false;
        SetShotsUsed(0);
        canAttack = true;
        dischargeParticle.Stop();
        StartRoutine(AttackRoutine());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dischargeParticle.Stop();
    }

    private void SetShotsUsed(float shots)
    {
        nowAttackCount = shots;
        leftBulletCountText.SetNumber((int)(maxAttackCount - nowAttackCount));
        CheckEnergyLight();
    }
}
