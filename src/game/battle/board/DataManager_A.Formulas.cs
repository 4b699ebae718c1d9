namespace HarrowDeck.Battle.Board;

// Every stat formula. Merge and power levels count from 1. These run on every shot and hit, so none of them allocates.
public sealed partial class DataManager_A
{
    /// <summary>The grade of the equipped hero with this tank id, or -1.</summary>
    public int GetTankGrade(int id)
    {
        foreach (var hero in Core.DM.userData.equipCharacter)
        {
            if (int.TryParse(hero.key, CultureInfo.InvariantCulture, out var heroId) && heroId == id)
            {
                return hero.grade;
            }
        }

        return -1;
    }

    public float[]? GetCardUpAttackData() => FindGameData("cardUP_Attack");

    public float[]? GetCardUpSpeedData() => FindGameData("cardUP_Speed");

    public float GetTankDamageByClass(int id, int grade) =>
        (RowOf(id)?.DMG ?? tankDataDictionary[id].basicAttack.DMG) * (1 + GradeBonus(GetCardUpAttackData(), grade));

    /// <summary>The time between shots.</summary>
    public float GetTankSpeedByClass(int id, int grade) =>
        (RowOf(id)?.ASPD ?? tankDataDictionary[id].basicAttack.ASPD) * (1 - GradeBonus(GetCardUpSpeedData(), grade));

    /// <summary>The damage that a card of this grade and level gives its tank, before merges and power-ups.</summary>
    public float GetCardDamage(int id, int grade, int level) =>
        (tankDataDictionary[id].basicAttack.DMGPerLevel * (level - 1)) + GetTankDamageByClass(id, grade);

    /// <summary>The time between shots that a card of this grade and level gives its tank, before buffs.</summary>
    public float GetCardSpeed(int id, int grade, int level) =>
        GetTankSpeedByClass(id, grade) - (tankDataDictionary[id].basicAttack.ASPDPerLevel * level);

    public float GetTankDMG(int id, int mergeLevel)
    {
        var tank = tankInfoDictionary[id];
        var cardDamage = GetCardDamage(id, GetTankGrade(id), tank.level);
        return cardDamage * MergeFactor(mergeLevel) * (1 + (tank.tankData.basicAttack.DMGPerPower * (tank.powerLevel - 1)));
    }

    /// <summary>The time between shots, before buffs. Merging and powering up do not change it.</summary>
    public float GetTankASPD(int id) => GetCardSpeed(id, GetTankGrade(id), tankInfoDictionary[id].level);

    /// <summary>The chance of a critical hit, as a share of 1.</summary>
    public float GetTankCritical(int id, int mergeLevel)
    {
        var tank = tankInfoDictionary[id];
        var attack = tank.tankData.basicAttack;
        return attack.critical
            + (attack.criticalPerPower * (tank.powerLevel - 1))
            + (attack.criticalPerMerge * (mergeLevel - 1))
            + (attack.criticalPerLevel * tank.level);
    }

    public float GetExtraData(int id, int mergeLevel)
    {
        var tank = tankInfoDictionary[id];
        var info = tank.tankData.extraInfo;
        return info.extra
            + (info.extraPerPower * (tank.powerLevel - 1))
            + (info.extraPerMerge * (mergeLevel - 1))
            + (info.extraPerLevel * tank.level);
    }

    /// <summary>For an extra that is a damage, and so doubles with each merge: burn, mines, lava and the combo.</summary>
    public float GetExtraDataWithTwice(int id, int mergeLevel)
    {
        var tank = tankInfoDictionary[id];
        var info = tank.tankData.extraInfo;
        var cardExtra = info.extra + (info.extraPerLevel * tank.level);
        return cardExtra * MergeFactor(mergeLevel) * (1 + (info.extraPerPower * (tank.powerLevel - 1)));
    }

    /// <summary>Null for a tank that is no hero, which has only its table entry.</summary>
    private static TankInfoJsonV2? RowOf(int id) => JsonParser.instance.tankInfoV2Dictionary.GetValueOrDefault(id);

    private static float MergeFactor(int mergeLevel) => MathF.Pow(2, mergeLevel - 1);

    // A tank that is not equipped has the grade -1 and counts as common.
    private static float GradeBonus(float[]? percentByGrade, int grade) =>
        percentByGrade is { Length: > 0 } ? percentByGrade[Math.Clamp(grade, 0, percentByGrade.Length - 1)] * 0.01f : 0;

    private static float[]? FindGameData(string title)
    {
        foreach (var row in JsonParser.instance.masterJson.GameData)
        {
            if (row.title == title)
            {
                return row.value;
            }
        }

        return null;
    }
}
