/*
 * Builds the whole object tree of the hero info popup in one pass. Build first makes the loose
 * controls, then hands them to a new HeroInfoPopup through its required members, and only then
 * wires the clicks and lays the rows into the dialog, because the handlers and the row helpers
 * need the finished popup. Most labels and icons start blank and get their content when the popup
 * opens. The order of the lists and of some child objects matters, since the popup picks them by
 * index.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>Builds the hero info popup.</summary>
public static class HeroInfoLayout
{
    /// <summary>
    /// Grades count from zero, so the top grade itself needs the extra one. The popup indexes
    /// titleGradeSprites and gradeTexts by the hero's grade, so both must cover the same range.
    /// </summary>
    private const int Grades = HeroTables.TopGrade + 1;
    /// <summary>
    /// The popup fills these cells by the position of each key in the hero's powerUps, so a hero
    /// with more keys than cells would run past the end of the list.
    /// </summary>
    private const int PowerUps = 5;
    /// <summary>
    /// Feeds both the caption and the click handler of the button, so that "+5" and the number of
    /// purchases tried can't drift apart.
    /// </summary>
    private const int LevelsAtOnce = 5;
    private const float WindowWidth = 1020;
    private const float CardWidth = 300;
    private const float ButtonsHeight = 160;

    public static SceneObject Build()
    {
        var dialog = Kit.Dialog(default, close: null).Named("HeroInfo");
        dialog.Window.Wide(WindowWidth);
        var card = HeroCardLayout.Display(CardWidth);
        // Three entries, at 0 to 2. The card's bounce is appended behind them below and lands at
        // 3, the index HeroInfoPopup.LevelUpAnimator fires. Adding or removing an entry here means
        // changing that constant too.
        List<Animator> flourishes = [LevelUpEffects.Flash(520), LevelUpEffects.Ring(620), LevelUpEffects.Arrows()];

        // The label is dropped here because the popup reaches it as the second child of this box.
        var type = Trait(out var typeIcon, out _);
        var role = Trait(out var roleIcon, out var roleText).Named("Role");
        var volley = Trait(out var volleyIcon, out var volleyText).Named("Volley");
        var era = Trait(out var eraIcon, out var eraText);

        var refund = Kit.IconButton("icon_refund", size: 92).Pin(Align.Left, 18).Named("Refund");
        var classUp = Kit.Button(Theme.Main, "HeroInfo_ClassUp").Sized(300, 96);
        // Has no caption yet: ShowControls writes either the equip or the move text each time the
        // popup opens.
        var equip = Kit.Button(Theme.Neutral).Sized(270, ButtonsHeight).Named("Equip");
        var levelUp = Kit.PriceButton(Theme.Confirm, "HeroInfo_LevelUp", "icon_currency_gold_small", out var price).Wide(0).Grow();
        var several = Kit.Button(Theme.Confirm, Kit.Plain($"+{LevelsAtOnce}")).Sized(170, 76);
        var all = Kit.Button(Theme.Confirm, "HeroInfo_LevelUpAll").Sized(170, 76);
        var atMaximum = Kit.Label("HeroInfo_MaxLevel", Theme.HeadingText + 4).Grow();
        // The notice lives inside the button, next to the caption and price it replaces. ShowCosts
        // switches between the two sets by comparing the level with its maximum.
        levelUp.Content.With(atMaximum);
        equip.Label.Wraps = false;

        // The image, grade background, grade count and class holder are the card's own objects, so
        // whatever the popup writes to them appears on the card.
        var popup = new HeroInfoPopup
        {
            ePopupType = EPOPUP_TYPE.HERO_INFO,
            heroCard = card,
            header = dialog.Header,
            heroName = dialog.Title,
            heroImage = card.characterImage,
            gradeBg = card.gradeImage,
            objGradeCount = card.objGradeCount,
            gradeText = Kit.Label().Aligned(Align.Left).Grow(),
            tankGradeSprite = Kit.Icon(null, 56),
            currentLevelText = Kit.Label(),
            maxLevelText = Kit.Label(size: Theme.BodyText, color: Theme.Muted),
            gradeTexts = ["Common_Normal", "Common_Good", "Common_Better", "Common_Excellent", "Common_Epic"],
            titleGradeSprites = [.. Enumerable.Range(0, Grades).Select(static grade => Sprite.Require($"hero_grade_{grade}"))],

            attackValueText = Kit.Label(),
            attackGainText = Kit.Label(size: Theme.BodyText, color: Theme.Confirm),
            defValueText = Kit.Label(),
            targetText = Kit.Label(size: Theme.BodyText),
            objExtra = Stat("icon_star", Kit.Note().As(out var extraName), Kit.Label().As(out var extra)),
            extraNameText = extraName,
            extraText = extra,
            infoText = Kit.Body(size: Theme.LabelText - 2).Tall(92),
            popularityText = Kit.Note(size: Theme.SmallText + 2),

            tankTypeHolder = type,
            classBackgroud = card.classHolder,
            classIcon = typeIcon,
            tankTypeColors = HeroCardLayout.TypeColors,
            tankClassIcons = HeroCardLayout.TypeIcons,
            tankTypeTexts = ["Hero_TypeAttack", "Hero_TypeSupport", "Hero_TypeSummon"],
            eraImage = eraIcon,
            eraText = eraText,
            rollImage = roleIcon,
            rollIText = roleText,
            volleyImage = volleyIcon,
            volleyText = volleyText,
            classToolTip = role.Object.Add(new ToolTipText()),
            typeToolTip = volley.Object.Add(new ToolTipText()),

            coreInfos = CoreInfoLayout.Slots(),
            coreToolTip = CoreInfoLayout.ToolTip(),
            powerUpItems = [.. Enumerable.Range(0, PowerUps).Select(PowerUpCell)],
            objPowerUpToolTip = PowerUpToolTip(out var lockLine, out var lockImage, out var lockText),
            objPowerUpToolTipLock = lockLine,
            powerUpToolTipLock = lockImage,
            powerUpTooltipLine1 = lockText,

            slider = Kit.Row(Theme.Gap).Padded(Theme.Tight, 0, 0, 0),
            btnSet = Kit.Row(Theme.Tight + 4, equip).Tall(ButtonsHeight),
            levelup = Kit.Row(Theme.Tight, levelUp, Kit.Column(8, several, all)).Grow(),
            refundBtn = refund,
            classUpBtn = classUp,
            materialText = Kit.Label(size: Theme.BodyText).Aligned(Align.Left),
            equipText = equip.Label,
            equipBtn = equip,
            objNextLevel = [levelUp.Label, price],
            objAtMaximum = atMaximum,
            goldText = price.Label,
            objLevelUpRedDot = Kit.RedDot(),
            objLeveUpEffect = flourishes.ConvertAll(static flourish => flourish.Object),
            animEffects = [.. flourishes, LevelUpEffects.Bounce(card, HeroInfoPopup.LevelUpTrigger)],
        };

        // The dialog was made without a close action because the popup did not exist yet. It gets
        // the popup's own one here, which also refreshes the hero page.
        dialog.CloseButton.OnClick(popup.ClickClosePopup).SetActive(true);
        refund.Clicked += popup.ClickRefundBtn;
        classUp.Clicked += popup.ClickClassUp;
        equip.Clicked += popup.ClickEquipBtn;
        levelUp.With(popup.objLevelUpRedDot).Clicked += popup.ClickLevelUpBtn;
        // Runs up to five single purchases one after the other, while the button below it works
        // out one combined purchase.
        several.Clicked += () => popup.ClickMultiLevelUp(LevelsAtOnce);
        all.Clicked += popup.ClickLevelUpAllBtn;
        // The tapped box is passed along because it is the object that carries the ToolTipText.
        // Only role and volley were given one, so type and era are not tappable.
        Kit.Tappable(role, () => popup.ClickToolTip(role));
        Kit.Tappable(volley, () => popup.ClickToolTip(volley));
        popup.coreInfos.ForEach(slot => Kit.Tappable(slot, () => popup.ClickCoreSkill(slot)));
        // The core tooltip is hidden by fading its canvas group, so its PageTip is given the
        // method that does so. The perk tooltip is switched through Active and gets none.
        popup.coreToolTip.Object.Add(new PageTip { hide = popup.HideToolTip });
        popup.objPowerUpToolTip.Add(new PageTip());

        // The warning brings its own dark red, which needs a light edge on this panel.
        popup.materialText.OutlineColor = Theme.Cream;
        // The second line holds the warning about missing cards and is hidden while the hero has
        // enough of them.
        var classUpWords = Kit.Column(0, Kit.Note("HeroInfo_ClassUpHint", Theme.BodyText - 2).Aligned(Align.Left), popup.materialText);
        dialog.Header.With(refund);
        // Rows from top to bottom. The level-up effects become children of the card so that they
        // play on it, and levelup goes inside btnSet, so hiding btnSet hides the level buttons as
        // well.
        dialog.Body.Spaced(Theme.Margin - 4).Padded(Theme.Margin + 4, Theme.Margin, Theme.Margin + 4, Theme.Margin + 14).With(
            Kit.Row(Theme.Gap, card.With([.. popup.objLeveUpEffect]), Stats(popup).Grow()),
            popup.infoText,
            Kit.Row(Theme.Tight, type, role, volley, era).Tall(68),
            Kit.Well(Cores(popup), Kit.Divider(), Perks(popup)).Spaced(Theme.Gap - 4),
            popup.slider.With(classUpWords.Grow(), classUp),
            popup.btnSet.With(popup.levelup));
        // The popup is attached last, when all its controls have their place in the tree.
        return dialog.Carrying(popup);
    }

    /// <summary>
    /// The title row has a fixed height, and the stat rows below share what is left. The popup
    /// hides the last one for tanks without an extra value.
    /// </summary>
    private static ColumnLayout Stats(HeroInfoPopup popup) => Kit.Column(
        Theme.Tight,
        Kit.Row(6, popup.tankGradeSprite, popup.gradeText, popup.currentLevelText, popup.maxLevelText).Padded(4, 0).Tall(56),
        Kit.Column(
            Theme.Tight,
            Stat("icon_stat_attack", Kit.Note("Popup_HeroUpgrade_Attack"), popup.attackValueText, popup.attackGainText),
            Stat("icon_stat_speed", Kit.Note("Popup_HeroUpgrade_AttackSpeed"), popup.defValueText),
            Stat("icon_stat_target", Kit.Note("HeroInfo_Target"), popup.targetText),
            popup.objExtra).Grow());

    /// <summary>
    /// Takes one or more values behind the name: attack passes its value and the gain of the next
    /// level. The growing name pushes them to the right edge.
    /// </summary>
    private static SceneObject Stat(string icon, Label name, params ReadOnlySpan<SceneObject> value) =>
        Kit.Row(Theme.Tight, Kit.Icon(icon, 44), name.Aligned(Align.Left).Grow()).With(value)
            .InWell(Theme.Raised).Padded(Theme.Tight, 0, Theme.Tight + 6, 0).Grow();

    /// <summary>
    /// The icon must stay the first child and the text the second, because ShowTraits finds the
    /// type's text through Children[1]. The text starts at 58, which is the icon's offset of 12
    /// plus its size of 46.
    /// </summary>
    private static Box Trait(out Image icon, out Label text) => Kit.Box(Theme.Raised, Kit.Round).Grow().With(
        Kit.Icon(null, 46).Pin(Align.Left, 12).As(out icon),
        Kit.Label(size: Theme.SmallText + 2).Fill(58, 0, 14, 0).As(out text));

    /// <summary>
    /// The slots keep the order of coreInfos, whose positions SetCoreInfo passes on as slot numbers
    /// and which decide the tooltip entries shown.
    /// </summary>
    private static SceneObject Cores(HeroInfoPopup popup) =>
        Kit.Row(0, [.. popup.coreInfos.Select(static slot => slot.Object)]).With(popup.coreToolTip);

    private static SceneObject Perks(HeroInfoPopup popup) =>
        Kit.Row(Theme.Tight, Kit.Note("HeroInfo_Perks").Aligned(Align.Left).Wide(130))
            .With([.. popup.powerUpItems.Select(static item => item.Object)])
            .With(popup.popularityText.Aligned(Align.Right).Grow(), popup.objPowerUpToolTip).Padded(4, 0);

    /// <summary>
    /// The index only goes into the object's name, PowerUp0 to PowerUp4. The perk itself is set
    /// later by ShowPowerUps.
    /// </summary>
    private static PowerUpItem PowerUpCell(int index)
    {
        var item = PowerUpItemLayout.Build(84).Named($"PowerUp{index}");
        Kit.Tappable(item, item.ClickPowerUp);
        return item;
    }

    /// <summary>
    /// Hands out the lock row as well as its icon and text, because the popup toggles the row and
    /// colours the two parts by grade.
    /// </summary>
    private static SceneObject PowerUpToolTip(out RowLayout lockLine, out Image lockImage, out Label lockText)
    {
        (lockImage, lockText) = (Kit.Icon("icon_lock_plain", 44), Kit.Label(size: Theme.BodyText));
        lockLine = Kit.Row(Theme.Tight, lockImage, lockText);
        // Starts hidden, and ClickPowerUpToolTip turns it on.
        return ToolTipPopupLayout.Above(Kit.Bubble(620, Kit.Body("HeroInfo_PerkTip"), lockLine)).Hang(Align.Top, -62, 4).Springs().Hidden();
    }
}
