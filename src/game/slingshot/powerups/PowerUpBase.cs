/*
 * Lets a power-up that has been taken act on the heroes. Init must run first, because it sets the
 * row and the party that the other methods read. TriggerCondition compares a raised condition with
 * the row's eActivateCondition and, on a match, calls Activate, which finds the targets afresh and
 * then goes by ePowerUpType. Skills and attacks have a row added to them, HEAL restores HP at
 * once, and the remaining kinds change nothing.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.PowerUps;

/// <summary>A power-up that has been taken. It acts whenever its condition is raised on it.</summary>
public sealed class PowerUpBase
{
    public PowerUpInfo powerUpInfo = null!;

    private IReadOnlyList<PlayerSlot> party = [];
    private bool isHealing;

    /// <param name="info">Its row.</param>
    /// <param name="party">The heroes among whom it finds its targets.</param>
    public void Init(PowerUpInfo info, IReadOnlyList<PlayerSlot>? party = null)
    {
        powerUpInfo = info;
        // Without a party there are no targets, so an activation runs through but reaches no hero.
        this.party = party ?? [];
    }

    public void TriggerCondition(ECONDITION_TYPE condition)
    {
        if (condition == powerUpInfo.eActivateCondition)
        {
            Activate();
        }
    }

    public List<PlayerSlot> GetTargets() => powerUpInfo.TargetsIn(party);

    /// <summary>
    /// A critical is tested first, so a critical from the enemy side is CRITICAL and not
    /// NORMAL_ENEMY.
    /// </summary>
    public EACTION_VALUE_TYPE GetDamageType(PlayerSlot slot) =>
        slot.IsCritical() ? EACTION_VALUE_TYPE.CRITICAL
        : slot.allyId == Actor.EnemySide ? EACTION_VALUE_TYPE.NORMAL_ENEMY
        : EACTION_VALUE_TYPE.NORMAL_PLAYER;

    public void Activate()
    {
        var targets = GetTargets();
        switch (powerUpInfo.ePowerUpType)
        {
            case EPOWERUP_TYPE.ENHANCE_SKILL: EnhanceSkills(targets); break;
            case EPOWERUP_TYPE.ENHANCE_ATTACK: targets.ForEach(EnhanceAttack); break;
            case EPOWERUP_TYPE.HEAL: Heal(targets); break;
            case EPOWERUP_TYPE.BUFF: ApplyBuff(targets); break;
            case EPOWERUP_TYPE.SKILL: AddSkill(targets); break;
            case EPOWERUP_TYPE.LINK_SKILL: LinkToSkill(targets); break;
            case EPOWERUP_TYPE.ENHANCE_BUFF: EnhanceBuff(); break;
            case EPOWERUP_TYPE.ENHANCE_STATUS: EnhanceStatusBuff(); break;
            case EPOWERUP_TYPE.ENHANCE_PROJECTILE: EnhanceProjectile(); break;
            case EPOWERUP_TYPE.ENHANCE_ITEM: EnhanceItem(); break;
            case EPOWERUP_TYPE.ENHANCE_INSTALLATION: EnhanceInstallation(); break;
            case EPOWERUP_TYPE.SPAWN_ITEM: SpawnItem(); break;
            // Kinds without a case of their own, NONE among them, are told apart by the row's key.
            // They get the first target, or null if there is none.
            default: RunCustomAction(targets.FirstOrDefault()); break;
        }
    }

    // This mode has no buffs, projectiles, items or installations, so these kinds have nothing to act on.
    public void ApplyBuff(List<PlayerSlot> targets) { }

    public void AddSkill(List<PlayerSlot> targets) { }

    public void LinkToSkill(List<PlayerSlot> targets) { }

    public void EnhanceBuff() { }

    public void EnhanceStatusBuff() { }

    public void EnhanceProjectile() { }

    public void EnhanceItem() { }

    public void EnhanceInstallation() { }

    public void SpawnItem() { }

    public void DualGunnerSpecialCount(PlayerSlot? target) { }

    public void SandBagShieldKeep() { }

    public void BandAidOverHeal() { }

    /// <summary>
    /// The ranges rest on the order of EPOWERUP_SKILL_TYPE. The two _CONSTANT members stand after
    /// both ranges and so are named singly. NONE selects no skills.
    /// </summary>
    private static IEnumerable<SkillSlot> SkillsOf(PlayerSlot hero, EPOWERUP_SKILL_TYPE type) => type switch
    {
        (>= EPOWERUP_SKILL_TYPE.CHAIN_VALUE and <= EPOWERUP_SKILL_TYPE.CHAIN_TARGET_ALL)
            or EPOWERUP_SKILL_TYPE.CHAIN_VALUE_CONSTANT => hero.skillBases,
        (>= EPOWERUP_SKILL_TYPE.SPECIAL_VALUE and <= EPOWERUP_SKILL_TYPE.SPECIAL_TARGET_ALL)
            or EPOWERUP_SKILL_TYPE.SPECIAL_VALUE_CONSTANT => hero.activeSkills,
        _ => [],
    };

    // Each entry hands over the whole row, so a row with two chain entries counts twice.
    private void EnhanceSkills(List<PlayerSlot> targets)
    {
        // A row that lists no enhance types goes to the chain skills and the active skills of each
        // target alike.
        var skills = powerUpInfo.skillEnhanceTypes.Count == 0
            ? targets.SelectMany(static hero => hero.skillBases.Concat(hero.activeSkills))
            : powerUpInfo.skillEnhanceTypes.SelectMany(type => targets.SelectMany(hero => SkillsOf(hero, type)));
        foreach (var skill in skills)
        {
            skill.AddPowerUp(powerUpInfo);
        }
    }

    /// <summary>
    /// The row's mainKey names the ActionInfo that is added to the hero's attack.
    /// </summary>
    private void EnhanceAttack(PlayerSlot hero) => hero.actionData.AddPowerUp(Core.RSS.GetActionInfo(powerUpInfo.mainKey));

    private void Heal(List<PlayerSlot> targets)
    {
        // A heal raises ON_HP_CHANGE, which may be this power-up's own condition.
        if (isHealing)
        {
            return;
        }

        // The flag is reset in the finally block, or a heal that threw would leave this power-up
        // unable to heal again.
        isHealing = true;
        try
        {
            // values[0] is a percentage of maximum HP, so a HEAL row needs at least one value.
            // Both numbers lose their fractions before the division, which also rounds down: 250.7
            // HP at 15 gives 250 * 15 / 100 = 37.
            targets.ForEach(hero => hero.Heal(new ActionData { value = (int)hero.maxHp * (int)powerUpInfo.values[0] / 100 }));
        }
        finally
        {
            isHealing = false;
        }
    }

    private void RunCustomAction(PlayerSlot? target)
    {
        switch (powerUpInfo.key)
        {
            case "powerup_dualgunnerspecialcount": DualGunnerSpecialCount(target); break;
            case "powerup_sandbagshieldkeep": SandBagShieldKeep(); break;
            case "powerup_bandaidoverheal": BandAidOverHeal(); break;
        }
    }
}
