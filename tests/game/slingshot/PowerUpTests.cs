/*
 * Tests the power-up pool from Init to the hero's changed numbers. Init gathers the rows that suit
 * the party, GetPowerUpSelections draws an offer, and OnSelectPowerUp takes a row and applies it.
 * Other tests show rows on the offer's cards, pick targets directly or attach a PowerUpBase to a
 * hero by hand. Field and Hero come from Start, so it must run first.
 */
using HarrowDeck.Slingshot.Actors;
using HarrowDeck.Slingshot.Hud;
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class PowerUpTests : FieldTest
{
    /// <summary>
    /// The test runner builds a new instance for each test, so no pool carries rows over from
    /// another.
    /// </summary>
    private readonly PowerUpContainer pool = new();

    [Fact]
    public void ThePoolHoldsWhatSuitsThePartyAndWhatItsGradesAllow()
    {
        using var game = Start();
        Helper.GetPlayerSlotInfo(Hero.entityKey)!.grade = 1;
        // Of the five keys, the unknown one and two that do not suit a party of this single hero
        // drop out. The two left keep their order, and the grade rows follow them.
        pool.Init(["powerup_attackranged", "missing", "powerup_defensetank", "powerup_speedpierce", "powerup_hp"], [Hero]);
        Assert.Equal(
            ["powerup_defensetank", "powerup_hp", "powerup_grade_0", "powerup_grade_1", "powerup_grade_2"],
            pool.selectablePowerUps.Select(row => row.key));
    }

    [Fact]
    public void AnOfferNeverRepeatsAPowerUpThatSeveralHeroesBring()
    {
        using var game = Start();
        pool.Init(["powerup_hp"], Field.Heroes);
        // OfType drops empty slots, so three distinct rows means a full offer as well as one
        // without repeats. Fifty draws are made because one could pass by luck.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(3, pool.GetPowerUpSelections().OfType<PowerUpInfo>().Distinct().Count()));
    }

    [Fact]
    public void TakingAnEnhancedVersionRemovesItsFamilyAndItsCard()
    {
        using var game = Start();
        var enhanced = Core.RSS.dicPowerUpInfo["plus"] =
            new PowerUpInfo { key = "plus", originPowerUpKey = "powerup_hp", ePowerUpEarnType = EPOWERUP_EARN_TYPE.ONCE };
        var origin = Core.RSS.GetPowerUpInfo("powerup_hp");
        (origin.enhancedPowerUpKeys, origin.enhanceChances) = (["plus"], [25]);
        pool.Init([origin.key], [Hero]);
        // 2000 tries at 25 percent give about 500; the range leaves some three and a half standard
        // deviations on both sides, so chance rarely fails the test.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => pool.TryPickEnhancedPowerUp(origin) == enhanced), 430, 570);
        Assert.DoesNotContain(null, pool.GetPowerUpSelections());

        pool.OnSelectPowerUp(pool.PickPowerUp("plus")!);
        // A row that can be earned once is gone from the pool after it is taken, yet CheckPowerUp
        // still finds it among those taken.
        Assert.Null(pool.PickPowerUp("plus"));
        Assert.True(pool.CheckPowerUp("plus", out _));

        var offer = PowerUpLayout.BuildOffer();
        Field.Hud.With(offer);
        offer.SetPowerUpSlot(pool.GetPowerUpSelections());
        offer.SetPowerUpSlotClick();
        offer.SetActive(true);
        game.Idle(0.6f);
        // With the family removed, too few rows are left for three cards, so this one stays out of
        // sight. Before the choice the offer had no gap.
        Assert.False(game.Sees("PowerUp2"));
        game.Click(offer.powerUpSlotUIs[1].buttonSelect);
        Assert.True(offer.isPowerUpSelectComplete);
        // One choice must lock the other cards, or a second click could take another power-up.
        Assert.False(offer.powerUpSlotUIs[0].buttonSelect.Interactable);
    }

    [Fact]
    public void AHealGoesToTheWeakestLivingHero()
    {
        using var game = Start();
        pool.Init(null, Field.Heroes);
        (Field.Heroes[1].Hp, Field.Heroes[2].Hp, Field.Heroes[3].Hp) = (0, 200, 300);
        pool.OnSelectPowerUp(pool.PickPowerUp("powerup_heallowesthp")!);
        Assert.Equal([1000, 0, 500, 300, 1000], Field.Heroes.Select(hero => hero.Hp));
    }

    [Theory]
    [InlineData(ETARGET_TYPE.CURRENT_TURN, "2")]
    [InlineData(ETARGET_TYPE.OTHERS, "0134")]
    [InlineData(ETARGET_TYPE.DEAD, "1")]
    [InlineData(ETARGET_TYPE.HIGHEST_HP, "4")]
    [InlineData(ETARGET_TYPE.LOWEST_HP_RATIO, "4")]
    [InlineData(ETARGET_TYPE.HIGHEST_HP_RATIO, "3")]
    public void ARowPicksItsTargetsFromTheParty(ETARGET_TYPE rule, string expected)
    {
        using var game = Start();
        Field.TakeTurn(2);
        // A maximum of 10,000 parts amount from ratio: hero 4 has the most HP, 900, but a ratio of
        // only 0.09. It is therefore both HIGHEST_HP and LOWEST_HP_RATIO, since the dead hero 1
        // does not count there. OTHERS does include the dead.
        Field.Heroes[4].maxHp = new Stat(10_000);
        foreach (var (hero, hp) in Field.Heroes.Zip([500, 0, 400, 800, 900]))
        {
            hero.Hp = hp;
        }

        var targets = new PowerUpInfo { ePowerUpTargetType = rule }.TargetsIn(Field.Heroes);
        Assert.Equal(expected, string.Concat(targets.Select(hero => Array.IndexOf(Field.Heroes, hero))));
    }

    [Fact]
    public void EveryShippedPowerUpFillsACardAndCanBeTaken()
    {
        using var game = Start();
        pool.Init(null, Field.Heroes);
        var offer = PowerUpLayout.BuildOffer();
        var card = offer.powerUpSlotUIs[0];
        card.party = Field.Heroes;
        Field.Hud.With(offer);
        offer.Init();
        offer.SetActive(true);
        foreach (var row in Core.RSS.dicPowerUpInfo.Values)
        {
            offer.SetPowerUpSlot([row]);
            Assert.NotNull(card.powerUpItem.imageIcon.Sprite);
            // The card must light one portrait for each hero that the row would reach.
            Assert.Equal(card.GetTargets().Count, card.imageHeros.Count(static image => image.Object.Active));
            pool.OnSelectPowerUp(row);
        }

        game.Click(offer.buttonPowerUpReroll);
        game.Idle(0.4f);
        // The reroll blocks the cards for a while, and they must be reachable again once it has
        // played out.
        Assert.False(Player.CanReach(card.buttonSelect.Object));
        game.Idle(1);
        Assert.True(Player.CanReach(card.buttonSelect.Object));
    }

    [Fact]
    public void ACarriedHealDoesNotSetItselfOff()
    {
        using var game = Start();
        var powerUp = new PowerUpBase();
        powerUp.Init(new() { ePowerUpType = EPOWERUP_TYPE.HEAL, eActivateCondition = ECONDITION_TYPE.ON_HP_CHANGE, values = [1] }, [Hero]);
        Hero.powerUpBases.Add(powerUp);
        // Setting HP raises the condition that the heal waits for, and the heal changes HP in
        // turn. One heal of 1 percent of 1000 gives 510; a higher number would mean that it had
        // set itself off again.
        Hero.Hp = 500;
        Assert.Equal(510, Hero.Hp);
    }

    [Fact]
    public void SkillAndAttackPowerUpsReachOnlyTheHeroesAndSkillsThatTheyName()
    {
        using var game = Start();
        pool.Init(null, Field.Heroes);
        // Builds a row that applies at once and is aimed at the first hero by entityKey; mainKey
        // narrows it to a named skill or action, and an empty one does not.
        PowerUpInfo ForHero(EPOWERUP_TYPE type, string mainKey, params EPOWERUP_SKILL_TYPE[] kinds) => new()
        {
            ePowerUpType = type,
            eActivateCondition = ECONDITION_TYPE.ON_APPLY,
            ePowerUpApplyType = EPOWERUP_APPLY_TYPE.CHARACTER,
            targetCharacterKey = Hero.entityKey,
            mainKey = mainKey,
            skillEnhanceTypes = [.. kinds],
            values = [10, 50],
        };

        // Two chain entries apply the whole row twice.
        pool.OnSelectPowerUp(
            ForHero(EPOWERUP_TYPE.ENHANCE_SKILL, "", EPOWERUP_SKILL_TYPE.CHAIN_VALUE_CONSTANT, EPOWERUP_SKILL_TYPE.CHAIN_VALUE));
        pool.OnSelectPowerUp(ForHero(EPOWERUP_TYPE.ENHANCE_SKILL, "another", EPOWERUP_SKILL_TYPE.SPECIAL_VALUE));
        // Applied twice, the row adds 2 × 10 to the base of 100 and then 2 × 50 percent: 120 × 2 =
        // 240. The row for "another" changes nothing, as the active skill's 100 on the next line
        // shows.
        Assert.Equal(240, Hero.skillBases[0].GetDamage());
        Assert.Equal((100, 100), (Hero.activeSkills[0].GetDamage(), Field.Heroes[1].skillBases[0].GetDamage()));

        pool.OnSelectPowerUp(ForHero(EPOWERUP_TYPE.ENHANCE_ATTACK, "action_attack_bonus"));
        // Only the hero named by the row hits harder, 120 against the 100 of the others.
        var hits = Field.Heroes.Select(hero => hero.GetActionData().CalcValue([], EACTION_TYPE.ATTACK, ETARGET_TYPE.TARGET));
        Assert.Equal([120, 100, 100, 100, 100], hits);
    }
}
