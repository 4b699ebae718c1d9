namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>The merge: a main hero rises one grade, and the heroes chosen as its materials are gone.</summary>
public sealed class HeroUpgradePopup : PopupPage
{
    public List<Character> rearrangeItems = [];
    public required RecyclingList gridView;
    public bool firstRun = true;
    public int alignType;
    public required Label alignText;

    /// <summary>The main hero's slot, then those of the materials.</summary>
    public required List<HeroCard> selectCardList;

    /// <summary>The main hero and the materials chosen so far.</summary>
    public int selectCount;

    /// <summary>The number of materials that the main hero needs.</summary>
    public int maxSelect = 1;

    public string mainCardID = "";
    public CharacterInfo? characterInfo;

    public required HeroCard expectCard;
    public required Label needInfoText;
    public required Label powerUpText;
    public required Label descText;
    public required SceneObject objUpgradeActive;
    public required SceneObject objUpgradeGroup;
    public required SceneObject objCancelBtn;
    public required SceneObject objUpgradeBtn;

    /// <summary>Warns that the materials are lost.</summary>
    public required SceneObject objRefundDesc;

    /// <summary>Says that the materials' levels are paid back.</summary>
    public required SceneObject objRefundInfo;

    public required SceneObject objExpectInfo;
    public required SceneObject objPowerUpInfo;

    /// <summary>Explains the merge while nothing is chosen.</summary>
    public required SceneObject objIntro;

    /// <summary>The heroes that the last bulk merge raised.</summary>
    public List<Character> upgradeAll = [];

    // By slot; a material that is still to be chosen is null.
    private Character?[] chosen = [];
    private List<CharacterScrollData> dataSource = [];

    public static HeroUpgradePopup instance { get; private set; } = null!;

    private IEnumerable<Character> Materials => chosen.Skip(1).OfType<Character>();

    public override void OpenPopup()
    {
        ClearSelection();
        descText.SetActive(false);
        ShowSelection();
        SetAlignText();
        base.OpenPopup();
    }

    public override void UpdatePopup()
    {
        ShowSelection();
        base.UpdatePopup();
    }

    public override void ClickClosePopup()
    {
        HeroPage.instance.isUpgradeState = false;
        GlobalUI.instance.ClosePopup(ePopupType);
        base.ClickClosePopup();
    }

    public void SetAlignText()
    {
        alignText.Text = HeroOrder.Label(alignType);
        AddScrollItem();
    }

    public void ClickAlignBtn()
    {
        alignType = HeroOrder.Next(alignType);
        SetAlignText();
    }

    public void AlignRefresh() { }

    public void AddScrollItem()
    {
        rearrangeItems = HeroOrder.Sort(Core.DM.GetPlayerInvenData(), alignType);
        dataSource = ScrollItemData.NewSource<CharacterScrollData>(rearrangeItems.Count);

        // Sorting anew must not untick a chosen hero, or it could be chosen as its own material.
        dataSource.ForEach(data => data.mChecked = chosen.Contains(rearrangeItems[data.mIndex]));
        if (firstRun)
        {
            firstRun = false;
            gridView.Init(dataSource.Count, OnGetItemByRowColumn);
            return;
        }

        gridView.SetCount(dataSource.Count);
        gridView.RefreshShown();
    }

    public ListItem? OnGetItemByRowColumn(RecyclingList grid, int index, int row, int column) =>
        HeroCard.NewGridItem(grid, dataSource, index);

    public Character? GetMainCharacter() => chosen.FirstOrDefault();

    public bool IsFullUpgradeSlot() => selectCount == maxSelect + 1;

    public bool IsSelectedHero(Character character) => chosen.Take(maxSelect).Any(hero => hero?.id == character.id);

    /// <summary>
    /// Why the merge cannot take this hero at the step that it stands at, or null when it can: before the one to keep is chosen, a
    /// tank that is not owned, or that a merge could raise but not with the tanks held now; after, one of another kind or in the deck.
    /// The kept hero, and a material already chosen, can be taken off again unless they stand in the deck. The grid's cards are
    /// dimmed by this, refuse a tap by it, and say what it names.
    /// </summary>
    public Refusal? WhyRefused(Character hero)
    {
        if (!hero.IsOwned)
        {
            return new("Hero_MergeNotOwned");
        }

        var main = GetMainCharacter();
        if (main == null)
        {
            // A player holds each tank once, so a grade whose rule asks for the same tank again has no merge: cards raise it.
            var isHeldBack = Helper.CanBeRaised(hero) && !Helper.CanUpgradeCard(hero);
            var asksForItself = Core.RSS.GetUpgradeInfo($"{hero.grade}").isSameHero;
            return isHeldBack ? new(asksForItself ? "Hero_MergeByCards" : "Hero_MergeNoMaterial") : null;
        }

        if (!Matches(hero))
        {
            return new("Hero_MergeOnlyKind", KindAsked(main));
        }

        return hero.isEquip ? new(hero.id == main.id ? "Hero_MergeKept" : "Hero_MergeInDeck") : null;
    }

    /// <summary>Whether the merge rule of its grade lets this hero go with the main hero.</summary>
    private bool Matches(Character hero)
    {
        var main = GetMainCharacter()!;
        var rule = Core.RSS.GetUpgradeInfo($"{hero.grade}");
        return hero.grade == main.grade
            && (!rule.isSameClass || hero.heroClass == main.heroClass)
            && (!rule.isSameHero || hero.key == main.key);
    }

    public void SelectHeroCard(CharacterScrollData data)
    {
        if (IsFullUpgradeSlot())
        {
            return;
        }

        var hero = data.character!;
        if (selectCount == 0)
        {
            SetUpMainHero(hero);
        }

        var slot = Array.IndexOf(chosen, null);
        chosen[slot] = hero;
        selectCardList[slot].SetCard(hero);
        selectCardList[slot].LevelUpMarkCheck();
        descText.SetActive(false);
        selectCount++;
        gridView.RefreshShown();
        UpdatePopup();
    }

    public void SelectCancelHeroCard(CharacterScrollData data)
    {
        var slot = Array.IndexOf(chosen, data.character!);
        if (slot == 0)
        {
            ClickResetBtn();
        }
        else if (slot > 0)
        {
            ShowPlaceholder(slot, chosen[slot]!);
            chosen[slot] = null;
            descText.SetActive(true);
            selectCount--;
            UpdatePopup();
        }
    }

    public void ClickResetBtn()
    {
        ClearSelection();
        gridView.RefreshShown();
        descText.SetActive(true);
        UpdatePopup();
    }

    public void ClickUpgradeBtn()
    {
        if (!IsFullUpgradeSlot())
        {
            return;
        }

        var main = GetMainCharacter()!;
        Core.DM.CharacterGradeUp(main, main.grade + 1);
        HeroPage.instance.resultHeroCard = selectCardList[0];
        foreach (var material in Materials)
        {
            Helper.ResetCharacter(material);
            Core.DM.CharacterRemove(material);
        }

        Core.STATE.selectedCharacter = main;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_UPGRADE_RESULT, true);
        StartOver();
    }

    public void ClickUpgradeAllBtn()
    {
        Helper.UpgradeCardAll(out upgradeAll);
        if (upgradeAll.Count == 0)
        {
            ToastMessage.Message("Hero_ReinforceAllNull");
        }
        else
        {
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_UPGRADE_ALL);
        }

        StartOver();
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        base.OnCreate();
    }

    private void StartOver()
    {
        ClickResetBtn();
        HeroPage.instance.UpdatePage();
        OpenPopup();
    }

    private void ClearSelection()
    {
        selectCount = 0;
        chosen = [];
        dataSource.ForEach(static data => data.mChecked = false);
        selectCardList.ForEach(static card => card.SetActive(false));
    }

    private void SetUpMainHero(Character hero)
    {
        var (now, next) = (HeroTables.GradeRow(hero.grade), HeroTables.GradeRow(hero.grade + 1));
        maxSelect = Core.RSS.GetUpgradeInfo($"{hero.grade}").count;
        chosen = new Character?[maxSelect + 1];
        mainCardID = hero.id;
        characterInfo = Core.RSS.GetCharacterInfo(hero.key);

        selectCardList[0].SetActive(true);
        for (var slot = 1; slot <= maxSelect; slot++)
        {
            ShowPlaceholder(slot, hero);
        }

        var grade = Helper.MakeStringWithColor(ColorTable.instance.GetTextColorHex(hero.grade), GradeName(now));
        var kind = $"{grade} {Helper.GetClassString(characterInfo.eRollType)}";
        needInfoText.Text = string.Format(CultureInfo.InvariantCulture, Helper.GetText("Hero_ReinforceRequierdInfo"), kind, maxSelect);

        expectCard.SetActive(true);
        expectCard.SetResultCard(hero);
        expectCard.SetGradeBack(hero.grade + 1);
        objPowerUpInfo.Active = next.realGrade != now.realGrade;
        if (objPowerUpInfo.Active)
        {
            powerUpText.Text = Helper.GetText(characterInfo.powerUps[next.realGrade]);
        }
    }

    // A grade's name as the merge writes it: the tier, and its step within the tier where there is one ("Legendary +1").
    private static string GradeName(HeroGradeInfo grade) =>
        Helper.GetGradeText(grade.realGrade) + (grade.gradeCount > 0 ? $" +{grade.gradeCount}" : "");

    // The kind of hero that the merge rule lets go with the main hero: of its grade, and of its class or its very tank where the rule says so.
    private static string KindAsked(Character main)
    {
        var (gradeName, rule) = (GradeName(HeroTables.GradeRow(main.grade)), Core.RSS.GetUpgradeInfo($"{main.grade}"));
        return rule switch
        {
            { isSameHero: true } => $"{gradeName} {Helper.GetText($"Name_{main.TankId}")}",
            { isSameClass: true } => $"{gradeName} {Helper.GetClassString(Core.RSS.GetCharacterInfo(main.key).eRollType)}",
            _ => gradeName,
        };
    }

    private void ShowPlaceholder(int slot, Character like)
    {
        var grade = HeroTables.GradeRow(like.grade);
        selectCardList[slot].SetActive(true);
        selectCardList[slot].SetMaterialCard(like.key, grade.realGrade, grade.gradeCount);
    }

    private void ShowSelection()
    {
        var hasMain = selectCount > 0;
        objIntro.Active = !hasMain;
        objUpgradeActive.Active = hasMain;
        objUpgradeGroup.Active = hasMain;
        objCancelBtn.Active = hasMain;
        objExpectInfo.Active = hasMain;
        objRefundDesc.Active = hasMain;
        objUpgradeBtn.Active = IsFullUpgradeSlot();
        objRefundInfo.Active = IsFullUpgradeSlot() && Materials.Any(static hero => hero.level > 1);
        if (!hasMain)
        {
            expectCard.SetActive(false);
            objPowerUpInfo.Active = false;
        }
    }

    /// <summary>What keeps the merge from taking a hero: the text that says so, and what fills it in.</summary>
    public sealed record Refusal(string TextKey, params string[] Values)
    {
        public void Tell() => ToastMessage.Message(TextKey, Values);
    }
}
