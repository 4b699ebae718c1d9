/*
 * Spends gold and class material on levels, and updates the marks that show when another level can
 * be had. The click methods decide how many levels to buy, and BuyLevel books them and plays the
 * effects. BuyLevel leaves curLevel and isCanLevelUp as they were, so its callers run OpenPopup
 * afterwards to read them anew before the next check.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

// Buying levels, and the marks that invite the player to.
public sealed partial class HeroInfoPopup
{
    public const string LevelUpTrigger = "StartEffect";

    /// <summary>
    /// Position of the card's bounce in animEffects, behind the three flourishes that
    /// HeroInfoLayout puts first.
    /// </summary>
    private const int LevelUpAnimator = 3;

    /// <summary>The caption and the price of the level-up button, which give way to a notice at the highest level.</summary>
    public required List<SceneObject> objNextLevel;

    public required SceneObject objAtMaximum;
    public required Label goldText;
    public required SceneObject objLevelUpRedDot;
    public required List<SceneObject> objLeveUpEffect;
    public required List<Animator> animEffects;

    /// <summary>
    /// Needs the gold, a level below the maximum and a place among the equipped heroes, so a hero
    /// outside the team gets no mark.
    /// </summary>
    private bool InvitesLevelUp =>
        isCanLevelUp && curLevel < maxLevel && Core.DM.GetPlayerEquipData().Exists(hero => hero.key == character.key);

    /// <summary>
    /// Read anew on each use, so repeated purchases see what the previous one left.
    /// </summary>
    private long MaterialHeld => Helper.GetClassMaterialCount(characterInfo.eRollType);

    public void CheckLevelObject()
    {
        heroCard.LevelUpMarkCheck();
        objGradeCount.Active = character.MasterRow.isSpecial;
        if (character.grade >= HeroTables.TopGrade)
        {
            // Must be set before ShowCardCount below, which is handed this character.
            character.maxCardCount = HeroTables.NoMoreCards;
        }

        heroCard.ShowCardCount(character);
        heroCard.levelText.Text = character.IsOwned ? $"Lv. {curLevel}" : "";
        if (character.maxCardCount == 0)
        {
            Log.Info("<color=red>error maxCardCount is zero<color>");
        }
        else if (InvitesLevelUp)
        {
            Log.Info("isCanLevelUp");
            heroCard.objLvUp.Active = true;
        }
    }

    public void LevelUpRedDotCheck() => objLevelUpRedDot.Active = InvitesLevelUp && character.LevelRow.levelGold < Core.DM.GetUserGold();

    public void ClickLevelUpBtn()
    {
        // The row of the current level holds the price of leaving it for the next one.
        var price = character.LevelRow;
        if (!isCanLevelUp)
        {
            ToastMessage.Message("Common_NotGold");
        }
        else if (curLevel >= maxLevel)
        {
            ToastMessage.Message("Common_MaxTankLevel");
        }
        else if (MaterialHeld >= price.levelMaterial)
        {
            Core.DM.userData.weeklyQuest.heroUpgrade++;
            BuyLevel(curLevel + 1, price.levelGold, price.levelMaterial);
            OpenPopup();
        }
    }

    /// <summary>
    /// Each pass ends in OpenPopup when it buys, so the next one checks the new level and the
    /// remaining gold. The quests count each purchase separately.
    /// </summary>
    public void ClickMultiLevelUp(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ClickLevelUpBtn();
        }
    }

    /// <summary>Buys as many levels as the player can pay for. The quests count it as one level-up.</summary>
    public void ClickLevelUpAllBtn()
    {
        if (!isCanLevelUp)
        {
            ToastMessage.Message("Common_Shop_Reset_Complete");
            return;
        }

        // Adds up the prices first and spends nothing until the end. With 250 gold at level 3 and
        // prices of 100, 120 and 150, the sum goes to 100, then 220, and stops before 370: level 5
        // for 220, if material and maximum allow.
        var (level, gold, material) = (curLevel, 0L, 0L);
        while (level < maxLevel)
        {
            var price = Core.RSS.GetLevelUpInfo($"{level}");
            if (gold + price.levelGold > Core.DM.GetUserGold() || material + price.levelMaterial > MaterialHeld)
            {
                break;
            }

            (level, gold, material) = (level + 1, gold + price.levelGold, material + price.levelMaterial);
        }

        if (level > curLevel)
        {
            BuyLevel(level, gold, material);
            HeroPage.instance.UpdatePage();
            OpenPopup();
        }
    }

    public void ClickRefundBtn()
    {
        if (curLevel == 1)
        {
            ToastMessage.Message("HeroInfo_Reset_Fail");
            return;
        }

        // The refund popup is opened without an argument, so the hero goes into the shared state
        // first.
        Core.STATE.selectedCharacter = character;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_REFUND);
    }

    /// <summary>
    /// Takes the target level and the total cost as positive amounts, and subtracts them here. The
    /// top bar is synced only after both are booked.
    /// </summary>
    private void BuyLevel(int level, long gold, long material)
    {
        var user = Core.DM.userData;
        user.dailyQuest.heroLevelUp++;
        user.totalLevelupCount++;
        Core.DM.CharacterLevelUp(character, level);
        Core.DM.AddUserGold(-gold);
        Helper.AddClassMaterialCount(characterInfo.eRollType, -material);
        LobbyUI.instance.SycnTopUI();

        Core.SOUND.PlaySound("a_sfx_upgrade");
        animEffects[LevelUpAnimator].Fire(LevelUpTrigger);
        foreach (var effect in objLeveUpEffect)
        {
            // Turning an effect off first makes it start over if it is still active from the last
            // level-up.
            effect.Active = false;
            effect.Active = true;
        }
    }
}
