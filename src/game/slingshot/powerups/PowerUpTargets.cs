/*
 * Decides which heroes a power-up reaches, in two steps. Suits tests a hero against the row's
 * fixed demands, such as role or character, and the pool check uses it alone. TargetsIn applies
 * Suits first and then narrows the result by the state of the battle, so its answer can change
 * from one call to the next.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.PowerUps;

/// <summary>Which heroes of a party a power-up is for.</summary>
public static class PowerUpTargets
{
    /// <summary>Whether the power-up could ever act on this hero.</summary>
    public static bool Suits(this PowerUpInfo row, PlayerSlot hero) => row.ePowerUpApplyType switch
    {
        EPOWERUP_APPLY_TYPE.ROLE => hero.eRoleType == row.eTargetRole,
        EPOWERUP_APPLY_TYPE.VOLLEY_TYPE => hero.eVolleyType == row.eTargetVolley,
        EPOWERUP_APPLY_TYPE.CHARACTER => hero.entityKey == row.targetCharacterKey,
        var other => Enum.IsDefined(other),
    };

    /// <summary>The heroes that it acts on right now. Those picked by their HP are picked among the living.</summary>
    public static List<PlayerSlot> TargetsIn(this PowerUpInfo row, IEnumerable<PlayerSlot> party)
    {
        if (row.ePowerUpTargetAllyType == ETARGET_ALLY_TYPE.ENEMY)
        {
            return [];
        }

        // Three apply types bring their own targeting rule and override ePowerUpTargetType. The
        // others leave the choice to that field.
        var rule = row.ePowerUpApplyType switch
        {
            EPOWERUP_APPLY_TYPE.ACTIVATE => ETARGET_TYPE.CURRENT_TURN,
            EPOWERUP_APPLY_TYPE.LOWEST_HP => ETARGET_TYPE.LOWEST_HP,
            EPOWERUP_APPLY_TYPE.HIGHEST_HP => ETARGET_TYPE.HIGHEST_HP,
            _ => row.ePowerUpTargetType,
        };
        var suited = party.Where(row.Suits).ToList();
        // Only DEAD and the HP rules look at whether a hero is dead. The other rules, the fallback
        // included, can return dead heroes too.
        return rule switch
        {
            ETARGET_TYPE.CURRENT_TURN or ETARGET_TYPE.SELF => suited.FindAll(static hero => hero.isActive),
            ETARGET_TYPE.OTHERS => suited.FindAll(static hero => !hero.isActive),
            ETARGET_TYPE.DEAD => suited.FindAll(static hero => hero.IsDead),
            ETARGET_TYPE.LOWEST_HP => Least(suited, static hero => hero.Hp),
            ETARGET_TYPE.HIGHEST_HP => Least(suited, static hero => -hero.Hp),
            ETARGET_TYPE.LOWEST_HP_RATIO => Least(suited, static hero => hero.Hp / hero.maxHp.Value),
            ETARGET_TYPE.HIGHEST_HP_RATIO => Least(suited, static hero => -hero.Hp / hero.maxHp.Value),
            _ => suited,
        };
    }

    /// <summary>
    /// The highest is found as the least of the negated values: HP of 30, 80 and 50 become -30, -80
    /// and -50, and the hero with 80 wins. On a tie the earlier hero is kept, and with nobody alive
    /// the list is empty.
    /// </summary>
    private static List<PlayerSlot> Least(List<PlayerSlot> heroes, Func<PlayerSlot, float> measure) =>
        heroes.Where(static hero => !hero.IsDead).MinBy(measure) is { } least ? [least] : [];
}
