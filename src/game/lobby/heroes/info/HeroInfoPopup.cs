/*
 * Shows the hero held in Core.STATE.selectedCharacter and offers levelling, class-up, equipping
 * and refund. OpenPopup is both the opening hook and the refresh: it copies the hero's level and
 * limits into fields, then fills each section from them. ShowCosts has to run before the level and
 * class-up checks, because it sets isCanLevelUp and isCanClassUp, which they read. Purchases in
 * the levels part call OpenPopup again so that text, buttons and flags match the new state.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>The selected hero in detail. This file fills the popup in; the other parts raise the level and explain the cores.</summary>
public sealed partial class HeroInfoPopup : PopupPage
{
    // The Korean sentence is its own key, so that a Korean player reads it as it always stood.
    private const string NotEnoughCards = "조각이 부족합니다.";
    /// <summary>
    /// Stands in for a stat whose table value is -1, the mark for a tank that doesn't have it.
    /// </summary>
    private const string NoStat = "-";

    public Character character = null!;
    public CharacterInfo characterInfo = null!;
    /// <summary>
    /// Copies taken by OpenPopup. They don't follow the character by themselves, so code that
    /// changes its level must run OpenPopup before relying on them.
    /// </summary>
    public int curLevel = 1;
    public int maxLevel = 1;

    /// <summary>The player has the gold for the next level.</summary>
    public bool isCanLevelUp = true;

    /// <summary>The hero has the cards for the next grade.</summary>
    public bool isCanClassUp = true;

    public required HeroCard heroCard;
    public required Box header;
    public required Label heroName;
    public required Image heroImage;
    public required Image gradeBg;
    public required Label gradeText;
    public required Image tankGradeSprite;
    public required SceneObject objGradeCount;
    public required Label currentLevelText;
    public required Label maxLevelText;
    /// <summary>
    /// Text keys indexed by the hero's grade from zero, like titleGradeSprites. A new grade needs
    /// an entry in both.
    /// </summary>
    public required string[] gradeTexts;
    public required Sprite[] titleGradeSprites;

    public required Label attackValueText;
    public required Label attackGainText;

    /// <summary>The time between shots.</summary>
    public required Label defValueText;

    public required Label targetText;
    public required SceneObject objExtra;
    public required Label extraNameText;
    public required Label extraText;
    public required Label infoText;
    public required Label popularityText;

    public required Image tankTypeHolder;
    public required Image classBackgroud;
    public required Image classIcon;
    /// <summary>
    /// The colours, icons and texts of the types are three parallel lists, all read with
    /// character.TypeIndex, so they must keep the same order and length.
    /// </summary>
    public required Color[] tankTypeColors;
    public required Sprite[] tankClassIcons;
    public required string[] tankTypeTexts;
    public required Image eraImage;
    public required Label eraText;
    public required Image rollImage;
    public required Label rollIText;
    public required Image volleyImage;
    public required Label volleyText;
    public required ToolTipText classToolTip;
    public required ToolTipText typeToolTip;

    public required List<PowerUpItem> powerUpItems;
    public required SceneObject objPowerUpToolTip;
    public required SceneObject objPowerUpToolTipLock;
    public required Image powerUpToolTipLock;
    public required Label powerUpTooltipLine1;

    /// <summary>
    /// Contains levelup too, so it hides the level buttons along with the equip button.
    /// </summary>
    public required SceneObject btnSet;

    /// <summary>The strip with the class-up button.</summary>
    public required SceneObject slider;

    public required SceneObject levelup;
    public required SceneObject refundBtn;
    public required Button classUpBtn;
    public required Label materialText;
    public required Label equipText;
    public required SceneObject equipBtn;

    /// <summary>
    /// Set by the first popup created, and replaced only once that one is no longer alive.
    /// </summary>
    public static HeroInfoPopup instance { get; private set; } = null!;

    // Only the hero page changes heroes.
    private static bool IsViewOnly => !LobbyUI.instance.IsAlive() || LobbyUI.instance.pageList[LobbyUI.MainTab].Object.Active;

    // The slot choice would open on the hero page, out of sight below the merge popup.
    private static bool CanChooseSlot => HeroPage.instance.IfAlive() is not { isUpgradeState: true };

    public override void OpenPopup()
    {
        // With no hero selected, the first equipped one is taken and also stored as the selection,
        // so the popups opened from here work on the same hero. This needs at least one equipped
        // hero.
        character = Core.STATE.selectedCharacter ??= Core.DM.GetPlayerEquipData()[0];
        characterInfo = Core.RSS.GetCharacterInfo(character.key);
        curLevel = character.level;
        maxLevel = character.MaxLevel;
        Log.Info($"character.id: {character.key}");

        ShowIdentity();
        ShowTraits();
        SetStatText(Core.RSS.GetTankInfo(character.TankId));
        SetCoreInfo(character.key, character.grade);
        ShowControls();
        ShowCosts();
        ShowPowerUps();

        // A refresh may bring another hero or grade, so an open core tooltip is closed with it.
        HideToolTip();
        CheckLevelObject();
        LevelUpRedDotCheck();
        CheckClassUp();
        UpdatePopup();
    }

    public override void ClickClosePopup()
    {
        // The page is refreshed so that it shows what was changed here, and skipped if it doesn't
        // exist. The effects are switched off so that they aren't still active at the next
        // opening.
        HeroPage.instance.IfAlive()?.UpdatePage();
        objLeveUpEffect.ForEach(static effect => effect.Active = false);
        GlobalUI.instance.ClosePopup(ePopupType);
    }

    public void SetStatText(TankData tank)
    {
        var (attack, extra, level, grade) = (tank.basicAttack, tank.extraInfo, character.level, character.grade);
        var dealsDamage = attack.DMG != -1;
        var damage = character.AttackAt(grade, level);
        // What the next level adds at the same grade: 40 now and 42.5 a level later give 2.5. It
        // stays 0 without damage, for a hero not owned or at the highest level, and the label is
        // then hidden.
        var gain = dealsDamage && character.IsOwned && level < maxLevel ? character.AttackAt(grade, level + 1) - damage : 0;
        attackValueText.Text = dealsDamage ? HeroTables.Number(damage) : NoStat;
        attackGainText.Text = $"+{gain}";
        attackGainText.SetActive(gain > 0);
        defValueText.Text = attack.ASPD != -1 ? HeroTables.Number(character.ReloadAt(grade, level)) : NoStat;

        // Grows by a fixed step per level: a base of 10 with 0.5 per level makes 12 at level 4.
        extraText.Text = HeroTables.Number(extra.extra + (extra.extraPerLevel * level));
        // A base value of 0 means the tank has no extra stat, so the row is hidden and its name
        // isn't looked up.
        objExtra.Active = extra.extra != 0;
        extraNameText.Text = objExtra.Active ? Helper.GetText($"Hero_Extra_{tank.iD}") : "";
        infoText.Text = Helper.GetText($"Des_{tank.iD}");
    }

    /// <summary>
    /// isCanClassUp only compares card counts, so the top grade has to be ruled out here.
    /// </summary>
    public void CheckClassUp() => classUpBtn.Interactable = isCanClassUp && character.grade < HeroTables.TopGrade;

    /// <summary>
    /// Only opens the result popup. Its plain opening checks the cards again, spends them and
    /// raises the grade.
    /// </summary>
    public void ClickClassUp() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_UPGRADE_RESULT);

    public void ClickEquipBtn()
    {
        var page = HeroPage.instance;
        // Exactly one of the two flags is true: a hero already in a slot is exchanged, another is
        // equipped. Both must be set before page.ClickEquipBtn starts the slot choice, and this
        // popup closes last to clear the view.
        page.isExchangeState = character.isEquip;
        page.isEquipState = !character.isEquip;
        LobbyUI.instance.SetActiveBottom(false);
        page.ClickEquipBtn();
        ClickClosePopup();
    }

    public void ClickToolTip(SceneObject obj) => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.TOOLTIP, obj);

    /// <summary>
    /// The grade matters only for a locked perk, where it picks the colour and the text saying when
    /// the perk opens.
    /// </summary>
    public void ClickPowerUpToolTip(string titleKey, string descKey, bool isLock, int grade)
    {
        // Switched off first so that the last line activates it afresh, even if it was already
        // open for another perk.
        objPowerUpToolTip.Active = false;
        objPowerUpToolTipLock.Active = isLock;
        powerUpTooltipLine1.SetActive(isLock);
        if (isLock)
        {
            powerUpToolTipLock.Color = powerUpTooltipLine1.Color = ColorTable.instance.GetRealGradeColor(grade);
            powerUpTooltipLine1.Text = Helper.GetPowerUpLockText(grade);
        }

        objPowerUpToolTip.Active = true;
    }

    public void EnableUpgrade(bool enable) { }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        base.OnCreate();
    }

    protected override void OnLateUpdate()
    {
        // Any press closes the perk tooltip, wherever it lands.
        if (objPowerUpToolTip.Active && Core.INPUT.InputData.isPressSignal)
        {
            objPowerUpToolTip.Active = false;
        }
    }

    private static Sprite? UiSprite(string name) => Core.RSS.GetUISprite(name.ToLowerInvariant());

    private void ShowIdentity()
    {
        heroCard.SetCard(character);
        header.Color = Theme.Grade(character.grade);
        heroName.Text = Helper.GetText($"Name_{character.TankId}");
        heroImage.Sprite = Core.RSS.GetCharacterSprite(character.key);
        gradeBg.Sprite = Helper.GetGradeBackSprite(character.grade);
        gradeText.Text = Helper.GetText(gradeTexts[character.grade]);
        tankGradeSprite.Sprite = titleGradeSprites[character.grade];
        // A hero not owned has no level to show, so the label says so and the maximum stays empty.
        currentLevelText.Text = character.IsOwned ? $"Lv. {curLevel}" : Helper.GetText("HeroPage_NotHave");
        maxLevelText.Text = character.IsOwned ? $"/{maxLevel}" : "";
        targetText.Text = Helper.GetText(character.MasterRow.attackRange);
        popularityText.Text = $"{Helper.GetText("HeroPage_Probaility")} {character.MasterRow.popularity}";
    }

    private void ShowTraits()
    {
        var type = character.TypeIndex;
        classBackgroud.Color = tankTypeHolder.Color = tankTypeColors[type];
        classIcon.Sprite = tankClassIcons[type];
        // This text has no field of its own: it is the second child of the box, behind the icon,
        // in the order HeroInfoLayout.Trait adds them.
        tankTypeHolder.Object.Children[1].Require<Label>().Text = Helper.GetText(tankTypeTexts[type]);

        var (era, role, volley) = (characterInfo.eEraType, characterInfo.eRollType, characterInfo.eVolleyType);
        (eraImage.Sprite, eraText.Text) = (UiSprite(Helper.GetEraSprite(era)), Helper.GetEraString(era));
        (rollImage.Sprite, rollIText.Text) = (UiSprite(Helper.GetClassIamge(role)), Helper.GetClassString(role));
        (volleyImage.Sprite, volleyText.Text) = (UiSprite(Helper.GetVolleySprite(volley)), Helper.GetVolleyString(volley));
        classToolTip.SetKey(Helper.GetClassToolTipText(role));
        typeToolTip.SetKey(Helper.GetTypeToolTipText(volley));
    }

    private void ShowControls()
    {
        // The refund only needs an owned hero, while the buttons below also need the hero page, so
        // a view from elsewhere still offers it.
        refundBtn.Active = character.IsOwned;
        btnSet.Active = slider.Active = levelup.Active = character.IsOwned && !IsViewOnly;
        equipBtn.Active = CanChooseSlot;
        equipText.Text = Helper.GetText(character.isEquip ? "HeroInfo_Move" : "HeroInfo_Equip");
    }

    private void ShowCosts()
    {
        var price = character.LevelRow.levelGold;
        // Covers gold only. The class material is checked when a level is bought.
        isCanLevelUp = Core.DM.GetUserGold() >= price;
        goldText.Text = isCanLevelUp ? $"{price}" : $"<color=#eb1d2bFF>{price}</color>";
        objNextLevel.ForEach(part => part.Active = curLevel < maxLevel);
        objAtMaximum.Active = curLevel >= maxLevel;

        isCanClassUp = character.cardCount >= character.maxCardCount;
        // The warning is written and shown only while cards are missing.
        materialText.Text = isCanClassUp ? "" : Helper.MakeStringWithColor("eb1d2bFF", Helper.GetText(NotEnoughCards));
        materialText.SetActive(!isCanClassUp);
    }

    private void ShowPowerUps()
    {
        var lastOpen = HeroTables.GradeRow(character.grade).realGrade + 1;
        foreach (var (index, key) in characterInfo.powerUps.Index())
        {
            // Perks up to one place past the real grade are open. At real grade 1, places 0 to 2
            // are open, and 3 and 4 are locked with grades 2 and 3, the real grades at which they
            // open.
            var isLocked = index > lastOpen;
            powerUpItems[index].SetItem(key, isLocked ? index - 1 : 0, isLocked);
        }
    }
}
