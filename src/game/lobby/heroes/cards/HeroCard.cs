namespace HarrowDeck.Lobby.Heroes.Cards;

/// <summary>Where a hero card stands, which decides what a click on it does.</summary>
public enum EHEROCARD_TYPE
{
    SLOT,
    SCROLL_ITEM,
    ROBBY,
}

/// <summary>The one card that shows a hero anywhere in the lobby. This file fills it in; the other part answers its click.</summary>
public sealed partial class HeroCard : Component
{
    public const string TemplateName = "HeroCard";

    private const float DimmedAlpha = 0.45f;

    private static readonly Color NotOwnedTint = new(0.5f, 0.5f, 0.5f);

    public EHEROCARD_TYPE eHeroCardType = EHEROCARD_TYPE.SCROLL_ITEM;
    public Character? cardCharacter;
    public CharacterScrollData? itemData;
    public int slotIndex;
    public bool isCanClick = true;

    /// <summary>The hero is shown as not owned.</summary>
    public bool isDeemed;

    public bool isCanLevelUp;

    public required Image characterImage;
    public required Image gradeImage;
    public required Image classImage;
    public required Image materialClassImage;
    public required Label nameText;
    public required Label levelText;
    public required Bar cardCountSlider;
    public required Label cardCountText;

    /// <summary>The badge of a special tank, which in the merge carries the "+n" of a grade instead.</summary>
    public required SceneObject objGradeCount;

    public required Label gradeCountText;
    public required SceneObject objEquipState;
    public required SceneObject objReddot;
    public required SceneObject objLvUp;
    public required SceneObject objNewHero;
    public required SceneObject objMaterial;
    public SceneObject? objSelect;

    public required Image classHolder;
    public required Color[] classColors;
    public required Sprite[] classIcons;
    public required UiGroup canvasGroup;
    public GrayScaleUI? grayScaleUI;

    private bool IsDimmed => grayScaleUI is { isGray: true };

    // The page's own grid is rebuilt behind the merge popup too, and must go on showing the page's heroes.
    private HeroUpgradePopup? Merge => HeroPage.instance.isUpgradeState ? Object.GetAbove<HeroUpgradePopup>() : null;

    /// <summary>The grid's card for one item of its data source, or null beyond the last.</summary>
    public static ListItem? NewGridItem(RecyclingList grid, List<CharacterScrollData> dataSource, int index)
    {
        if (dataSource.ElementAtOrDefault(index) is not { } data)
        {
            return null;
        }

        var item = grid.NewItem(TemplateName);
        item.Object.Require<HeroCard>().SetCard(data, index);
        return item;
    }

    /// <summary>Fills a card that stands in a fixed place.</summary>
    public void SetCard(Character character)
    {
        ShowHero(character);
        CheckClass();
        CheckCardCount();
        LevelUpMarkCheck();
        objLvUp.Active = CheckCanLevelUP();
        ShowSpecialMark(character);
    }

    /// <summary>Fills a card of the hero page's grid, or of the merge popup's.</summary>
    public void SetCard(CharacterScrollData data, int index)
    {
        SetDim(false);
        SetSelect(false);
        isCanClick = true;
        itemData = data;
        objEquipState.Active = false;
        objReddot.Active = false;

        var merge = Merge;
        var hero = data.character = (merge?.rearrangeItems ?? HeroPage.instance.rearrangeItems)[index];
        objNewHero.Active = merge == null && hero.isNew;
        if (merge != null)
        {
            ShowMergeState(merge, data, hero);
        }
        else if (!hero.isNew)
        {
            ReddotCheck(hero);
        }

        Object.Name = $"Hero{hero.key}";
        ShowHero(hero);
        CheckClass();
        LevelUpMarkCheck();
        CheckCardCount();
        ShowSpecialMark(hero);
    }

    public void SetCardDownGrade(Character character)
    {
        ShowHero(character);
        LevelUpMarkCheck();
        CheckCardCount();
        ShowGradeCount(HeroTables.GradeRow(character.grade - 1).gradeCount);
    }

    public void SetCardUpGrade(Character character)
    {
        ShowHero(character);
        CheckCardCount();
        LevelUpMarkCheck();
        ShowGradeCount(HeroTables.GradeRow(character.grade).gradeCount);
    }

    public void SetResultCard(Character character)
    {
        ShowHero(character);
        ShowGradeCount(HeroTables.GradeRow(character.grade + 1).gradeCount);
        cardCountSlider.SetActive(false);
    }

    /// <summary>Stands in for a material that is still to be chosen.</summary>
    public void SetMaterialCard(string key, int realGrade, int gradeCount)
    {
        SetEmptyCard();
        objMaterial.Active = true;
        SetGradeBack(realGrade);
        materialClassImage.Sprite = RoleSprite(key, framed: false);
        ShowGradeCount(gradeCount);
    }

    public void SetEmptyCard()
    {
        ShowPortrait(false);
        classHolder.SetActive(false);
        cardCountSlider.SetActive(false);
        LevelUpMarkCheck();
    }

    public void SetNonEmptyCard() => ShowPortrait(true);

    public void SetGradeBack(int grade) => gradeImage.Sprite = Helper.GetGradeBackSprite(grade);

    public void SetDim(bool set)
    {
        if (grayScaleUI == null)
        {
            return;
        }

        canvasGroup.Alpha = set ? DimmedAlpha : 1;
        if (set)
        {
            grayScaleUI.SetOn();
        }
        else
        {
            grayScaleUI.SetOff();
        }
    }

    public void SetSelect(bool set) => objSelect?.Active = set;

    public void ResetCard()
    {
        if (grayScaleUI != null)
        {
            SetDim(false);
            SetSelect(false);
        }
    }

    public void RefreshCard() { }

    public void ReddotCheck(Character character) => objReddot.Active = Helper.CanUpgradeCard(character);

    public void CheckClass()
    {
        var type = cardCharacter!.TypeIndex;
        classHolder.SetActive(true);
        classHolder.Color = classColors[type];
        classHolder.Object.Children[0].Require<Image>().Sprite = classIcons[type];
    }

    public void LevelUpMarkCheck() => objLvUp.Active = false;

    /// <summary>Shows the cards gathered toward the next grade, and notes on the hero how many that takes.</summary>
    public void CheckCardCount()
    {
        var hero = cardCharacter!;
        isDeemed = !hero.IsOwned;
        characterImage.Grey = gradeImage.Grey = isDeemed || IsDimmed;
        gradeImage.Color = isDeemed ? NotOwnedTint : Color.White;
        cardCountSlider.SetActive(!isDeemed);
        levelText.SetActive(!isDeemed);

        hero.maxCardCount = hero.CardsNeeded;
        ShowCardCount(hero);
        if (hero.maxCardCount == 0)
        {
            Log.Info("<color=red>error maxCardCount is zero</color>");
        }
        else if (eHeroCardType == EHEROCARD_TYPE.ROBBY)
        {
            objEquipState.Active = false;
            cardCountSlider.SetActive(false);
        }

        if (isDeemed || hero.maxCardCount <= 0 || eHeroCardType == EHEROCARD_TYPE.ROBBY)
        {
            LevelUpMarkCheck();
        }
    }

    public void ShowCardCount(Character hero)
    {
        if (hero.maxCardCount == HeroTables.NoMoreCards)
        {
            cardCountSlider.Fraction = 1;
            cardCountSlider.Filling.Color = Theme.Main;
            cardCountText.Text = "Max";
            return;
        }

        cardCountSlider.Max = hero.maxCardCount;
        cardCountSlider.Value = hero.cardCount;
        cardCountSlider.Filling.Color = hero.cardCount >= hero.maxCardCount ? Theme.Confirm : Theme.Neutral;
        cardCountText.Text = $"{hero.cardCount}/{hero.maxCardCount}";
    }

    public bool CheckCanLevelUP()
    {
        var hero = cardCharacter!;
        isCanLevelUp = hero.level < hero.MaxLevel && Core.DM.GetUserGold() >= hero.LevelRow.levelGold;
        return isCanLevelUp;
    }

    private static Sprite? RoleSprite(string key, bool framed) =>
        Core.RSS.GetUISprite(Helper.GetClassImageName(Core.RSS.GetPlayerRoll(key), framed));

    private void ShowHero(Character hero)
    {
        SetNonEmptyCard();
        cardCharacter = hero;
        characterImage.Sprite = Core.RSS.GetCharacterSprite(hero.key);
        SetGradeBack(hero.grade);
        classImage.Sprite = materialClassImage.Sprite = RoleSprite(hero.key, framed: true);
        nameText.Text = Helper.GetText($"Name_{hero.key}");
        levelText.Text = $"LV. {hero.level}";
    }

    private void ShowPortrait(bool shown)
    {
        characterImage.SetActive(shown);
        classImage.SetActive(shown);
        nameText.SetActive(shown);
        levelText.SetActive(shown);
        objMaterial.Active = false;
    }

    private void ShowSpecialMark(Character hero)
    {
        gradeCountText.Text = "";
        objGradeCount.Active = hero.MasterRow.isSpecial;
    }

    private void ShowGradeCount(int count)
    {
        gradeCountText.Text = $"{count}";
        objGradeCount.Active = count != 0;
    }

    private void ShowMergeState(HeroUpgradePopup merge, CharacterScrollData data, Character hero)
    {
        if (!data.mChecked)
        {
            ReddotCheck(hero);
        }

        SetSelect(merge.selectCount > 0 && data.mChecked);
        isCanClick = merge.WhyRefused(hero) == null;
        SetDim(!isCanClick);
    }
}
