/*
 * Maps a member of one enumeration to its counterpart in another by its distance from the first
 * member of the shared run. The runs must therefore keep the same order and have no gaps, and
 * inserting a member into one of them means changing the others too. Input outside the run logs a
 * warning and yields the default value.
 */
namespace HarrowDeck.Slingshot.Rules;

/// <summary>Converts between the enumerations that list the same ailments or stats in the same order.</summary>
public static class DataTypeExtension
{
    /// <summary>
    /// SHOCKED, for example, lies two places after BURN in EBUFF_TYPE, and two places after BURN in
    /// ESTATUS_TYPE is SHOCKED again.
    /// </summary>
    public static ESTATUS_TYPE BuffToStatus(this EBUFF_TYPE buff) => IsAilment(buff)
        ? ESTATUS_TYPE.BURN + (buff - EBUFF_TYPE.BURN)
        : None<ESTATUS_TYPE>($"There is no status type for buff: {buff}.");

    public static EBUFF_TYPE BuffToStatus(this ESTATUS_TYPE status) => IsAilment(status)
        ? EBUFF_TYPE.BURN + (status - ESTATUS_TYPE.BURN)
        : None<EBUFF_TYPE>($"There is no buff type for status: {status}.");

    public static EACTION_CONDITION_TYPE BuffToAttackCondition(this EBUFF_TYPE buff) => IsAilment(buff)
        ? EACTION_CONDITION_TYPE.TARGET_BURN + (buff - EBUFF_TYPE.BURN)
        : None<EACTION_CONDITION_TYPE>($"There is no attack condition type for buff: {buff}.");

    public static EACTION_CONDITION_TYPE StatusToAttackCondition(this ESTATUS_TYPE status) => IsAilment(status)
        ? EACTION_CONDITION_TYPE.TARGET_BURN + (status - ESTATUS_TYPE.BURN)
        : None<EACTION_CONDITION_TYPE>($"There is no attack condition type for status: {status}.");

    /// <summary>
    /// onDamage chooses between two runs of conditions, and both must follow the ailment order of
    /// ESTATUS_TYPE.
    /// </summary>
    public static ECONDITION_TYPE StatusToCondition(this ESTATUS_TYPE status, bool onDamage) => IsAilment(status)
        ? (onDamage ? ECONDITION_TYPE.ON_DAMAGE_BURN : ECONDITION_TYPE.ON_HIT_BURN) + (status - ESTATUS_TYPE.BURN)
        : None<ECONDITION_TYPE>($"There is no condition type for status: {status}.");

    /// <summary>
    /// Only ATK, DEF and SPEED convert. HP is in both enumerations but outside the shared run, so
    /// it ends in the warning.
    /// </summary>
    public static ESTAT_TYPE BuffToStat(this EBUFF_TYPE buff) => buff is >= EBUFF_TYPE.ATK and <= EBUFF_TYPE.SPEED
        ? ESTAT_TYPE.ATK + (buff - EBUFF_TYPE.ATK)
        : None<ESTAT_TYPE>($"There is no stat type for buff: {buff}.");

    public static bool IsBlockable(this EHIT_TYPE hit) => hit is not (EHIT_TYPE.SKILL or EHIT_TYPE.STATUS or EHIT_TYPE.PROJECTILE);

    private static bool IsAilment(EBUFF_TYPE buff) => buff is >= EBUFF_TYPE.BURN and <= EBUFF_TYPE.STUN;

    private static bool IsAilment(ESTATUS_TYPE status) => status is >= ESTATUS_TYPE.BURN and <= ESTATUS_TYPE.STUN;

    private static T None<T>(string warning)
        where T : struct, Enum
    {
        Log.Warning(warning);
        return default;
    }
}
