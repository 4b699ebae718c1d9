namespace HarrowDeck.Battle.Board.Tanks;

// The buffs that a tank holds, and their totals. Records are shared with other tanks and with cells.
public partial class BaseTank
{
    private const int CriticalAura = 0;
    private const int SpeedAura = 1;
    private const float Residue = 0.001f;

    /// <summary>Never two records of one id.</summary>
    public readonly List<CommonData.BuffData> nowBuff = [];

    /// <summary>The totals as an enemy's damage step reads them: damage, death, critical, upper half, lower half, SP damage.</summary>
    public readonly float[] buffs = new float[10];

    public float buff_attackSpeed;
    public float buff_extraAttck;
    public float buff_attackDamage;
    public float buff_Death;
    public float buff_criticalUp;
    public float buff_moreDamageUpper;
    public float buff_moreDamageLower;
    public float buff_SPDamamge;

    /// <summary>The tanks that the last aura reached.</summary>
    public List<BaseTank> targetList = [];

    /// <summary>Copies of what is counted in the totals. A record's amount can change while it is held; these cannot.</summary>
    private readonly List<CommonData.BuffData> counted = [];

    public void CheckTileBuff()
    {
        foreach (var buff in Cell.tileBuff.ToArray())
        {
            PutBuff(buff);
        }
    }

    public void CheckPlayerSkillBuff()
    {
        var tiles = SkillManager.instance.test_SkillBuffMap;
        if (Data.selectedSkill == (int)PlayerSkill.buff && tiles.buffPlaces.Contains(position))
        {
            PutBuff(tiles.GetBuff_PlayerTileDamagePhase1());
        }
    }

    public void PutBuff(CommonData.BuffData buffdata)
    {
        if (nowBuff.Receive(buffdata))
        {
            StartBuff(buffdata);
        }
    }

    public void StartBuff(CommonData.BuffData buffdata) => StartRoutine(BuffTimer(buffdata));

    public virtual IEnumerator<Wait> BuffTimer(CommonData.BuffData buffdata)
    {
        var share = buffdata.Copy();
        counted.Add(share);
        UpdateBuff(share, 1);
        if (buffdata.duration == Buffs.Permanent)
        {
            yield break;
        }

        yield return Wait.For(Buffs.CountDown(buffdata));

        // A buff that was removed early has come off already.
        if (!counted.Remove(share))
        {
            yield break;
        }

        UpdateBuff(share, -1);
        if (nowBuff.Exists(static buff => buff.buff == Buff.meteor))
        {
            Log.Info($"A meteor takes the tank on cell {position}");
            TankManager.instance.DestroyTank(Object);
        }

        nowBuff.Remove(buffdata);
    }

    public bool IsNowBuffOverlapped(int targetID) => nowBuff.WithId(targetID) != null;

    public Buff GetNowOverlappedBuffData(int targetID) => nowBuff.WithId(targetID)?.buff ?? Buff.none;

    public void RemoveBuff(int buffID)
    {
        while (counted.WithId(buffID) is { } share)
        {
            counted.Remove(share);
            UpdateBuff(share, -1);
        }

        if (nowBuff.WithId(buffID) is { } held)
        {
            nowBuff.Remove(held);
        }
    }

    /// <summary>Takes a buff off every tank on the board.</summary>
    public void DisableAreaBuff(int id) => TankManager.instance.RemoveFromAllTanks(id);

    /// <summary>Moves the totals: up for a multiplier of 1, down for -1.</summary>
    public void UpdateBuff(CommonData.BuffData buffdata, int multiplier)
    {
        var amount = buffdata.amount * multiplier;
        var one = multiplier >= 1 ? 1 : -1;
        switch (buffdata.buff)
        {
            case Buff.attackSpeed: buff_attackSpeed += amount; break;
            case Buff.attackDamage: buff_attackDamage += amount; break;
            case Buff.extraAttck: buff_extraAttck += amount; break;
            case Buff.criticalUp: buff_criticalUp += amount; break;
            case Buff.Death: buff_Death += one; break;
            case Buff.moreDamage_Upper: buff_moreDamageUpper += one; break;
            case Buff.moreDamage_Lower: buff_moreDamageLower += one; break;
            case Buff.SP_Damage: buff_SPDamamge += one; break;
        }

        buff_attackDamage = buff_attackDamage is >= 0 and < Residue ? 0 : buff_attackDamage;
        buff_attackSpeed = buff_attackSpeed is >= 0 and < Residue ? 0 : buff_attackSpeed;
        buff_criticalUp = buff_criticalUp < Residue ? 0 : buff_criticalUp;
        ReadOnlySpan<float> totals =
            [buff_attackDamage, buff_Death, buff_criticalUp, buff_moreDamageUpper, buff_moreDamageLower, buff_SPDamamge];
        totals.CopyTo(buffs);
    }

    /// <summary>Gives an aura to every tank of the row, this one included; a Bugler with core A reaches its whole half.</summary>
    public void SetBuffByTank(CommonData.BuffData buffdata, int buffID)
    {
        var area = id == TankIds.Bugler && TankCores.HoldsA(id) ? TankManager.Group : TankManager.Line;
        targetList = TankManager.instance.GetBaseTankInArea(position, area);
        foreach (var tank in targetList)
        {
            if (!tank.IsNowBuffOverlapped(buffID))
            {
                tank.PutBuff(buffdata);
            }
        }
    }

    /// <summary>Puts the chosen core's buff on the tank when this is the core's moment.</summary>
    public virtual void CoreCheck(BuffTiming timing)
    {
        var core = TankCores.Of(id);
        if (core != TankCores.None && tankData.cores[core].timing == timing)
        {
            PutBuff(DuplicateBuffData(core));
        }
    }

    /// <summary>A copy of a core's record, so that the tank's timer never counts the table down.</summary>
    public CommonData.BuffData DuplicateBuffData(int index)
    {
        var copy = tankData.cores[index].Copy();
        copy.info = "";
        copy.iconKey = "";
        return copy;
    }

    public IEnumerator<Wait> BuffParticleRoutine()
    {
        while (true)
        {
            ShowAura(CriticalAura, Buff.criticalUp);
            ShowAura(SpeedAura, Buff.attackSpeed);
            yield return YieldCache.WaitForSeconds(1);
        }
    }

    private void ShowAura(int effect, Buff kind)
    {
        var particles = particleHolder.areaBuffParticles[effect];
        particles.Stop();
        foreach (var buff in nowBuff)
        {
            // Auras are the buffs with negative ids.
            if (buff.id < 0 && buff.buff == kind)
            {
                particles.Play();
            }
        }
    }
}
